/*
 * Hides the instructions at the first ended tap or press of Space, after which the touched flag
 * keeps Update from acting again.
 */
namespace Quillmere.Arcade.DiamondSteps;

/// <summary>Shows the instructions until the first tap.</summary>
public sealed class InstructionsScript : Component
{
    public Node instructions = null!;

    private bool touched;

    protected override void Start() => instructions.Active = true;

    protected override void Update()
    {
        if (!touched && (PlayerBehaviourScript.TapEnded || Keyboard.WentDown(Key.Space)))
        {
            touched = true;
            instructions.Active = false;
        }
    }
}
