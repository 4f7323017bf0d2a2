namespace Vexlor.Game.Quests;

/// <summary>The ghost legend's orb: it gathers at one point and bursts at another.</summary>
public sealed class Quest34CustomSkillVfx : Component
{
    const float FlightSeconds = 2;

    public ParticleEffect idleFx = null!;
    public ParticleEffect explosionFx = null!;

    public void CastingSkill(SceneObject castPoint)
    {
        Object.Position = castPoint.Position;
        idleFx.Play();
    }

    public void FireSkill(SceneObject target) =>
        Object
            .TweenPosition(target.Position, FlightSeconds)
            .OnComplete(() =>
            {
                explosionFx.SetActive(true);
                explosionFx.Play();
                idleFx.Play();
            });
}
