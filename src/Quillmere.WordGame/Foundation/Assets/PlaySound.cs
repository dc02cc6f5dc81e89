namespace Quillmere.WordGame.Foundation.Assets;

/// <summary>Plays the game's sound effects, unless the player has switched them off.</summary>
public sealed class PlaySound : Component
{
    /// <summary>The resource path of each effect's clip.</summary>
    private static readonly string[] soundtype = Array.ConvertAll(Enum.GetNames<SoundEnum>(), name => "Sound/" + name);

    private static PlaySound? first;

    private int clickFrame = -1;

    /// <summary>The effects. Each is the file of its name in packed/Sound.</summary>
    public enum SoundEnum
    {
        SoundClick,
        SoundConnect,
        SoundAddCoin,
        SoundCoin,
        SoundCoinDone,
        SoundHint,
        SoundLetter1,
        SoundLetter2,
        SoundLetter3,
        SoundLetter4,
        SoundLetter5,
        SoundLetter6,
        SoundLetter7,
        SoundLetter8,
        SoundPlay,
        SoundShuffle,
        SoundWellDone,
        SoundWordAlready,
        SoundWordBonus,
        SoundWordRight,
        SoundWordWrong,
        SoundWordWin,
    }

    /// <summary>The one player, which survives scene loads; made on first use.</summary>
    public static PlaySound Psound => first ?? new Node(nameof(PlaySound)).Persist().Add(new PlaySound());

    /// <summary>Plays an effect on the one player.</summary>
    public static void Play(SoundEnum effect) => Psound.playsound(effect);

    /// <summary>Plays the sound of every button.</summary>
    public static void Click() => Play(SoundEnum.SoundClick);

    /// <summary>Plays an effect once.</summary>
    public void playsound(SoundEnum effect)
    {
        if (effect == SoundEnum.SoundClick)
        {
            // A button and its action may both click, which would sound twice as loud.
            if (clickFrame == Time.Frame)
            {
                return;
            }

            clickFrame = Time.Frame;
        }

        if (Prefs.GetInt(PrefKeys.Sound) == 1)
        {
            Audio.Play(soundtype[(int)effect]);
        }
    }

    protected override void Awake()
    {
        first ??= this;
        if (first == this)
        {
            Node.Persist();
        }
        else
        {
            Node.Destroy();
        }
    }
}
