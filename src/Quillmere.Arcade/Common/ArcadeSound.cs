namespace Quillmere.Arcade.Common;

/// <summary>The sounds that every arcade game can use, under packed/Sound/Arcade.</summary>
public enum ArcadeSound
{
    Click,
    Coin,
    Pickup,
    Heal,
    PowerUp,
    Jump,
    Bounce,
    Spring,
    Land,
    Shoot,
    Hit,
    Hurt,
    Pop,
    Crumble,
    Explosion,
    Splash,
    Swish,
    Whirr,
    Tick,
    Go,
    Whistle,
    Checkpoint,
    Win,
    Lose,
}
