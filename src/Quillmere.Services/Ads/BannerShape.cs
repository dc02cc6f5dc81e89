namespace Quillmere.Services.Ads;

/// <summary>The sizes in which a banner can be asked for.</summary>
public enum BannerShape
{
    /// <summary>The standard strip.</summary>
    Standard,

    /// <summary>As wide as the screen and as high as the standard strip.</summary>
    Wide,

    /// <summary>As wide as the screen and higher.</summary>
    Tall,

    /// <summary>Whatever suits the screen.</summary>
    Fitted,
}
