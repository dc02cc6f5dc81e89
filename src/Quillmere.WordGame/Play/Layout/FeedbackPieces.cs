namespace Quillmere.WordGame.Play.Layout;

/// <summary>What both looks answer a swipe with, and the parts that their cells and keys have in common.</summary>
internal static class FeedbackPieces
{
    public static Node Toast(this Look look)
    {
        var toast = new tishi();
        return look.Plate(
            "ui/badge", 720, 84, toast, new CanvasGroup().As(out toast.Cangroup),
            Labels.Write(Words.None, look.FaceStyle(48, Tone.Alert), 650, 70).Part(out toast.tex));
    }

    /// <summary>A banner of praise.</summary>
    public static Node Banner()
    {
        var look = Look.Current;
        var banner = new guliimage();
        return new Node(
            "banner", banner, new CanvasGroup().As(out banner.Group),
            look.Glow(0).Part(out banner.self).Sized(330),
            Pictures.Art(null, 620, 155).Part(out banner.im),
            look.SparkleBurst().Part(out banner.p).At(-250, 0),
            look.SparkleBurst().Part(out banner.p1).At(250, 0)).At(0, 60);
    }

    /// <summary>A star that flashes on the bonus-word button.</summary>
    public static Node BonusStar() => Look.Current.Art("item/star", 90).Hidden();

    /// <summary>A cell: its face, then the star, frame and burst of a template that is drawn at a size.</summary>
    public static Node Cell(this Look look, ValueParent cell, float size, Node face, Node frame) => new Node(
        "cell", cell, new CanvasGroup().As(out cell.cang),
        face.Stretched().As(out cell.Face),
        new Node("star", look.Glow(size * 1.15f).Part(out cell.xingying), look.Art("item/star", size * 0.62f))
            .Hidden().As(out cell.xingpanl),
        frame.Part(out cell.kuang).Hidden(),
        new Node("burst", look.SparkleBurst().Part(out cell.liziobj)).Scaled(size / 140))
        .At(Anchor.TopLeft, 0, 0);

    /// <summary>A key: its glow, its face with the count's bubble on it, and further parts.</summary>
    public static Node Key(this Look look, KeyParent key, Node face, Node bubble, params SceneObject[] parts) =>
        new Node(
            "key", key, new PointerArea(Vector2.Zero).As(out key.box2d),
            look.Art("fx/glow", 330).Tinted(look.Line).Part(out key.yinimage).Hidden(),
            face.With(bubble.Part(out key.NumInGameT).Scaled(0)).As(out key.Face)).With(parts).Sized(170).Hidden();
}
