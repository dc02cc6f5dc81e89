/*
 * Applies the effect of each thing the frog touches, chosen by the thing's tag. OnTriggerEnter
 * changes health, score, keys or flags, then leaves the thing to Take for pick-ups or to Suffer
 * for hazards. Suffer spends the shield and ends with CheckIfGameOver, which stops the game at
 * zero health. The mushroom flags are only raised here; Update acts on them and clears them.
 */
namespace Quillmere.Arcade.Marshdash;

// What the things of a level do to the frog.
public sealed partial class PlayerController
{
    public ArcadeSound collectCoins = ArcadeSound.Coin;
    public ArcadeSound death = ArcadeSound.Lose;
    public ArcadeSound health = ArcadeSound.Heal;
    public ArcadeSound obstacle = ArcadeSound.Hurt;
    public ArcadeSound healthKit = ArcadeSound.Heal;
    public ArcadeSound shieldSound = ArcadeSound.PowerUp;
    public ArcadeSound swordSound = ArcadeSound.Pickup;
    public ArcadeSound hammerSound = ArcadeSound.Spring;
    public ArcadeSound guardDeathSound = ArcadeSound.Crumble;
    public ArcadeSound jumpSound = ArcadeSound.Jump;

    public void OnTriggerEnter(Collider2D other)
    {
        var thing = other.Node;
        switch (thing.Tag)
        {
            case "NextLevel":
                // The delay leaves the finished level in view for a moment, and disabling the
                // component keeps Update from handling jumps meanwhile.
                Invoke(Restart, restartLevelDelay);
                Enabled = false;
                break;
            case "Coin":
                Manager.score += 10;
                Take(thing, collectCoins);
                break;
            case "HealthKit":
                HP += 20;
                Take(thing, healthKit);
                break;
            case "Transport":
                transport = true;
                Take(thing, null);
                break;
            case "Heart":
                HP += 45;
                Take(thing, health);
                break;
            case "shield":
                Shield.Active = true;
                Take(thing, shieldSound);
                break;
            case "Obstacle":
                obstacle.Play(EffectVolume);
                Suffer(thing, 40);
                break;
            case "Cactus":
                Suffer(thing, 50);
                break;
            case "MovingWall":
                Suffer(thing, 20);
                break;
            case "Shell":
                Suffer(thing, 45);
                break;
            case "key":
                hasKey = true;
                keyNums++;
                Take(thing, swordSound);
                break;
            // The guarded case must come before the plain "door" case, which is fatal. Opening a
            // door spends hasKey but leaves keyNums alone, since Update counts every key taken. As
            // hasKey is a flag, two keys taken in a row still open only one door.
            case "door" when hasKey:
                hasKey = false;
                Take(thing, guardDeathSound);
                CheckIfGameOver();
                break;
            // Health is set directly and not through Suffer, so a shield gives no protection here.
            case "door" or "Death":
                HP = 0;
                CheckIfGameOver();
                break;
            case "Mushroom":
                hasMushroom = true;
                Take(thing, hammerSound);
                break;
            case "Mushroom1":
                hasMushroom1 = true;
                Take(thing, hammerSound);
                break;
        }

        ShowFigures();
    }

    /// <summary>
    /// A null sound makes the pick-up silent, as for "Transport".
    /// </summary>
    private static void Take(Node thing, ArcadeSound? sound)
    {
        thing.Active = false;
        sound?.Play(EffectVolume);
        Bursts.Sparkle(thing.WorldPosition, ArcadeStyle.Gold);
    }

    /// <summary>
    /// An active shield absorbs one whole hit, whatever its size: at 100 health a cactus first
    /// costs only the shield, and the next one leaves 50. The shield is read before it is switched
    /// off, so these two statements must keep their order.
    /// </summary>
    private void Suffer(Node thing, int damage)
    {
        HP -= Shield.Active ? 0 : damage;
        Shield.Active = thing.Active = false;
        Node.Require<Animator>().SetTrigger("hurt");
        Bursts.Scatter(thing.WorldPosition, Colour.Rgb(0xd0263c), Colour.Rgb(0xf0e0c0));
        CheckIfGameOver();
    }
}
