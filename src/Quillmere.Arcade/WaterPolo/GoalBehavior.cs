namespace Quillmere.Arcade.WaterPolo;

/// <summary>A goal: a ball in it scores for the team that does not defend it.</summary>
public sealed class GoalBehavior : Component, IContactHandler3D
{
    public const string RedTag = "RedGoal";

    public required BallBehavior ballObject;
    public required GUIBehavior scoreObject;

    /// <summary>The path of the sound for a goal.</summary>
    public string AirHorn = "Sound/Arcade/WaterPolo/horn";

    public void OnTriggerEnter(Collider3D other)
    {
        if (other.Node.Tag == BallBehavior.Tag)
        {
            scoreObject.AddPointToScore(isRedTeam: Node.Tag != RedTag);
            Audio.Play(AirHorn);
            Node.Get<Sparks>()?.Play();
            ballObject.Reset(true);
        }
    }
}
