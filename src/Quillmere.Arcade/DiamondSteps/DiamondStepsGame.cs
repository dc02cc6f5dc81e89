/*
 * Registers the menu and one scene for each entry of LevelPlan.All, under the names that
 * ChangeSceneScript later loads. A level added to that list is registered without a change here.
 */
namespace Quillmere.Arcade.DiamondSteps;

/// <summary>A ladybird gathers the diamonds of seven causeways in as few turns as she can.</summary>
public sealed class DiamondStepsGame : ArcadeGame
{
    public override string Name => "diamond-steps";

    public override string Title => "Diamond Steps";

    public override string Controls => "Click or Space: set off and turn. Esc: back.";

    public override ScreenShape Shape => Landscape;

    protected override (int Top, int Middle, int Bottom) Backdrop => (0x2378BE, 0x4CC3D9, 0x2378BE);

    protected override void RegisterScenes()
    {
        Stage.Register(ChangeSceneScript.MenuScene, () => MenuScene.Build(Title));
        foreach (var (index, plan) in LevelPlan.All.Index())
        {
            // The index counts from 0 and the names from 1, so the first plan becomes "Level1".
            Stage.Register(ChangeSceneScript.SceneOf(index + 1), () => LevelScene.Build(plan));
        }
    }
}
