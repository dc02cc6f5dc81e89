namespace Quillmere.WordGame.Online;

/// <summary>The cloud-save popup. It only tells about saving; its buttons close it.</summary>
public sealed class FbSavepanl : tanchuang
{
    // The views; any other number shows the failure.
    public const int SignOutView = -1;
    public const int OfferView = 0;
    public const int SuccessView = 1;

    private static int type;

    private bool signedOut;

    private NoticeLine notice = null!;

    /// <summary>Opens the popup in one of its views.</summary>
    public static void open(int t)
    {
        type = t;
        CreatPrefabsForName(nameof(FbSavepanl));
    }

    public override void tyback() => Close();

    public override void callback()
    {
        Dismiss();
        if (signedOut)
        {
            ShareClass.fbbtnPosition();
        }
    }

    internal static Node Build()
    {
        string signIn = ShareClass.languenow == GameLanguages.English ? "Sign in" : Texts.Get("Data Save");
        var (title, content, button, mark) = type switch
        {
            SignOutView => (Texts.Get("SaveOut"), "SaveOutContent", Texts.Get("SaveOut"), "user"),
            OfferView => (Texts.Get("Data Save"), "SaveContent", signIn, "upload"),
            SuccessView => (signIn, "SaveSuccess", Texts.Get("OK"), "check"),
            _ => (Texts.Get("Fail"), "FailContent", Texts.Get("Connect"), "close"),
        };
        var look = Look.Current;
        var popup = new FbSavepanl();
        Action press = type == OfferView ? popup.SignIn : popup.Close;
        var main = type == SignOutView
            ? look.WideButton("sign-out", Words.Plain(button), popup.SignOut, Tone.Alert, 600)
            : look.WideButton("confirm", Words.Plain(button), press, width: 600);
        return look.Popup(Words.Plain(Texts.Upper(title)), 880, 1000 + Notices.Room, popup.Close, popup,
            Cloud(look, mark).At(Anchor.Top, 0, -290),
            look.Body(content, 720, 260).At(0, Notices.Room / 2 - 90),
            main.At(Anchor.Bottom, 0, 170 + Notices.Room),
            look.Notice(out popup.notice));
    }

    /// <summary>The picture of both cloud-save popups: a cloud that carries an icon.</summary>
    internal static Node Cloud(Look look, string icon) =>
        look.Art("online/cloud", 420, 280).With(look.Icon(icon, 116).Tinted(Colour.Rgb(0x1f6fb5)).At(0, -22));

    protected override void Start()
    {
        if (type == SuccessView)
        {
            ShareClass.fbbtnPosition();
        }
    }

    /// <summary>The sign-in button: this version has no account to sign in to, so the popup stays and says so.
    /// </summary>
    private void SignIn() => notice.Say(Notices.NoSignIn);

    private void SignOut()
    {
        signedOut = true;
        Close();
    }
}
