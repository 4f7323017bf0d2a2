namespace Vexlor.Content;

/// <summary>The people of a gym, each with the team they battle with.</summary>
sealed record GymCast(
    (Person Who, Team Team) First,
    (Person Who, Team Team) Second,
    (Person Who, Team Team) Leader
);

/// <summary>Every gym is the same two steps: its two trainers in any order, and then its leader.</summary>
static class Gyms
{
    /// <summary>A beaten trainer leaves the aisle free.</summary>
    internal const float Aside = 1.5f;

    /// <param name="lines">Followed by _first, _second, _leader and _leader_waits.</param>
    /// <param name="outside">Someone who waits at the door meanwhile.</param>
    public static Quest Gym<TBadge>(
        this Quest quest,
        MapAddress gym,
        string lines,
        GymCast cast,
        Gate? opening = null,
        Func<StepScript, NpcController>? outside = null
    )
        where TBadge : Quest7ClearGymStep, new()
    {
        var (first, second, leader) = cast;
        Spot near = new(gym, "trainer_1");
        Spot far = new(gym, "trainer_2");
        Spot throne = new(gym, "leader");
        NpcController[] Waiting(StepScript script) => outside is null ? [] : [outside(script)];

        return quest
            .Step<Quest18FightNPCStep>(
                (step, script) =>
                {
                    step.customInits = step.InitCustom;
                    script
                        .Stage()
                        .Opening(opening)
                        .Seek(
                            script.Trainer(step, first.Who, near, $"{lines}_first", first.Team),
                            script.Trainer(step, second.Who, far, $"{lines}_second", second.Team)
                        )
                        .With(script.Talker(leader.Who, throne, $"{lines}_leader_waits"))
                        .Pointing(script.Add(step.arrowTut))
                        .With(Waiting(script));
                }
            )
            .Step<TBadge>(
                (step, script) =>
                {
                    step.canvas = script.Add(Cards.Badge(step));
                    step.worldComponentsAfterComplete = [IndoorFolk.AtHome(gym)];
                    // A player who loses to the leader wakes outside, and must be let back in.
                    script
                        .Stage()
                        .Opening(opening)
                        .With(Waiting(script))
                        .With(
                            script.Talker(first.Who, near.Moved(-Aside, 0), $"{lines}_first"),
                            script.Talker(second.Who, far.Moved(Aside, 0), $"{lines}_second")
                        )
                        .Seek(
                            script.Trainer(
                                leader.Who,
                                throne,
                                $"{lines}_leader",
                                leader.Team,
                                step.OnCompleteFight
                            )
                        );
                }
            );
    }
}
