namespace Quillmere.Arcade.WaterPolo;

/// <summary>One of the four places at the keyboard: its swimmer's number and its keys.</summary>
/// <param name="SwimKeys">The name of the four keys that steer.</param>
public sealed record Seat(int Number, string SwimKeys, Key Up, Key Left, Key Down, Key Right, Key Shoot, Key Turbo)
{
    /// <summary>The blue team's two seats, then the red team's.</summary>
    public static IReadOnlyList<Seat> All { get; } =
    [
        new(1, "WASD", Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E),
        new(2, "TFGH", Key.T, Key.F, Key.G, Key.H, Key.R, Key.Y),
        new(3, "IJKL", Key.I, Key.J, Key.K, Key.L, Key.U, Key.O),
        new(4, "Arrows", Key.Up, Key.Left, Key.Down, Key.Right, Key.Enter, Key.RightShift),
    ];

    public bool IsRed => Number > 2;

    /// <summary>The colour of the team's caps.</summary>
    public Colour Colour => TeamColour(IsRed);

    /// <summary>The team and the number, as the players are told them.</summary>
    public string Title => $"{(IsRed ? "Red" : "Blue")} {Number}";

    public string ShootKey => Shoot.ToString();

    public string TurboKey => Turbo == Key.RightShift ? "Shift" : Turbo.ToString();

    public string HorizontalAxis => $"Horizontal{Number}";

    public string VerticalAxis => $"Vertical{Number}";

    public string ShootAxis => $"Shoot{Number}";

    public string TurboAxis => $"Turbo{Number}";

    public static Colour TeamColour(bool red) => Colour.Rgb(red ? 0xD92B35 : 0x1753D6);

    /// <summary>Gives the keys their axis names. A click counts as the first seat's shoot key.</summary>
    internal void DefineAxes()
    {
        Axes.Define(HorizontalAxis, new Axis([Right], Left));
        Axes.Define(VerticalAxis, new Axis([Up], Down));
        Axes.Define(ShootAxis, new Axis([Shoot]) { WithPointer = Number == 1 });
        Axes.Define(TurboAxis, new Axis([Turbo]));
    }
}
