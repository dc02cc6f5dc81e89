namespace Quillmere.Arcade.DiamondSteps;

/// <summary>A diamond, which can be taken once.</summary>
public sealed class DiamondScript : Component
{
    /// <summary>The animator's trigger for a diamond that is taken.</summary>
    public const string TakeTrigger = "Disappear";

    private Animator anim = null!;
    private bool wasTaken;

    public bool WasTaken() => wasTaken;

    public void TakeThis()
    {
        if (!wasTaken)
        {
            Audio.Play(DiamondSounds.Diamond);
            anim.SetTrigger(TakeTrigger);
            wasTaken = true;
        }
    }

    public void HideThis() => Node.Active = false;

    protected override void Start() => anim = Node.Require<Animator>();
}
