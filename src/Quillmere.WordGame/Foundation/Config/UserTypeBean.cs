namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The economy tables of the paying and the non-paying type.</summary>
public sealed class UserTypeBean
{
    public required Usertype Pay_User { get; set; }
    public required Usertype NoPay_User { get; set; }
}
