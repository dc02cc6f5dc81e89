namespace Quillmere.WordGame.Screens.Browser;

/// <summary>Switches off the entries of a long list that are out of its view, so that they cost nothing.</summary>
/// <param name="content">The list's content, which hangs from the top edge of this node.</param>
public sealed class ViewCuller(Node content) : Component
{
    /// <summary>Room for ribbons and shadows, which reach beyond their entry.</summary>
    private const float Margin = 150;

    protected override void LateUpdate()
    {
        for (int i = 0; i < content.Children.Count; i++)
        {
            var entry = content.Children[i];
            var top = content.Position.Y + entry.LocalPosition.Y + entry.Bounds.Max.Y;
            entry.Active = top - entry.Height < Margin && top > -Node.Height - Margin;
        }
    }
}
