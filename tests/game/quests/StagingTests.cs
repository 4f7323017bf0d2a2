using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Tests;

public class StagingTests
{
    /// <summary>From the middle of someone of the story to their side, with a little room to spare.</summary>
    const float PersonReach = 0.45f;

    /// <summary>As near as a figure of a stage stands to someone when it is meant to take their place.</summary>
    const float TakesThePlace = 0.8f;

    /// <summary>One of the story's people or props, where a stage stands it.</summary>
    readonly record struct Figure(
        string Name,
        MapAddress Map,
        Vector3 At,
        float Reach,
        bool Lingers
    );

    /// <summary>
    /// No two of the story's figures share a place, in any stage of the first two worlds: not two of one stage,
    /// nor one of a stage and someone who stays on from the stage before, with nothing more to say, until the
    /// player looks away or a scene in pictures covers the world.
    /// </summary>
    [Fact]
    public void No_two_of_the_storys_figures_share_a_place() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var clashes = new List<string>();
            var staying = new List<Figure>();
            for (int id = 0; id < Catalogue.TotalMainQuest; id++)
            {
                foreach (
                    var (index, reference) in Catalogue.Definition(id).questStepDataConfigs.Index()
                )
                {
                    var step = reference.assetReference.Load().Build();
                    // Those who stay on leave behind a scene told in pictures, which covers the world.
                    if (step is PanelCutsceneStep)
                        staying.Clear();
                    foreach (var (number, stage) in step.progressComponents.Index())
                    {
                        var figures = Figures(stage).ToList();
                        string where = $"quest {id}, step {index}, stage {number}";
                        foreach (var (one, other) in Pairs(figures))
                            clashes.Add(
                                $"{where}: {one.Name} and {other.Name}, {Gap(one, other):0.00} apart"
                            );
                        staying.RemoveAll(stayer =>
                            figures.Any(figure =>
                                figure.Name == stayer.Name
                                || figure.Map == stayer.Map
                                    && Vector3.Distance(figure.At, stayer.At) < TakesThePlace
                                    && !figure.Lingers
                            )
                        );
                        foreach (var stayer in staying)
                        foreach (var figure in figures.Where(figure => Clash(figure, stayer)))
                            clashes.Add(
                                $"{where}: {figure.Name} stands on {stayer.Name}, who stays from before"
                            );
                        staying.AddRange(figures.Where(figure => figure.Lingers));
                    }
                }
            }
            Assert.Empty(clashes);
        });

    /// <summary>
    /// Maestro Velour and Stage Left, who fly off in the balloon in the pictures that end the first act, are gone
    /// once the pictures are: they stood on by the board where they had spoken, the act's last word said.
    /// </summary>
    [Fact]
    public void Those_who_leave_in_the_pictures_at_the_acts_end_are_gone_after_them() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((13, 2, 0), near: Coast.Island.Moved(-2, 0));
            var cast = QuestHandler.CurrentStep!.npcsInQuestStep;
            game.FollowStory(() => game.Sees("Story_bravo")).Tap("Continue").UntilWalking();
            Assert.DoesNotContain(cast, npc => npc.IsAlive && npc.VISIBLE);
        });

    /// <summary>After the curtain call the world had no quest card, and nothing said what came next.</summary>
    [Fact]
    public void After_the_first_act_the_card_says_that_the_second_is_coming_through_a_restart()
    {
        using var playthrough = new Playthrough();
        playthrough.Launch(game =>
        {
            game.EnterStory((13, 2, 0), near: Coast.Island.Moved(-2, 0));
            game.FollowStory(() => game.Sees("Story_bravo")).Tap("Continue").UntilWalking();
            game.Until("The Interval").Until("Act two is coming soon");
            DataRuntimeManager.Instance.SaveProgress();
        });
        playthrough.Launch(game => game.EnterWorld().Until("Act two is coming soon"));
    }

    static IEnumerable<Figure> Figures(QuestStepComponent stage)
    {
        foreach (var group in stage.customComponents)
        {
            foreach (var npc in group.npcCustomComponents.Where(npc => npc.isVisible))
                yield return new(
                    npc.npcQuest.data.name,
                    group.target,
                    npc.npcQuest.Object.Position,
                    PersonReach,
                    npc.npcQuest is NpcStatic
                );
            foreach (var thing in group.gameObjectCustomComponents.Where(thing => thing.isActive))
                yield return new(
                    thing.gameObject.Object.Name,
                    group.target,
                    thing.gameObject.Object.Position,
                    Reach(thing.gameObject.Object),
                    Lingers: false
                );
        }
    }

    /// <summary>How far across the ground a prop reaches from where it stands, as it is modelled.</summary>
    static float Reach(SceneObject thing)
    {
        float reach = 0;
        foreach (var model in thing.GetAllInChildren<ModelRenderer>(includeInactive: true))
        {
            var (extent, scale) = (model.Model.Extent, model.Object.LossyScale);
            var offset = (model.Object.Position - thing.Position).WithY(0).Length();
            float across = MathF.Max(
                MathF.Max(MathF.Abs(extent.Min.X), MathF.Abs(extent.Max.X)) * scale.X,
                MathF.Max(MathF.Abs(extent.Min.Z), MathF.Abs(extent.Max.Z)) * scale.Z
            );
            reach = MathF.Max(reach, offset + across);
        }
        return reach;
    }

    static IEnumerable<(Figure, Figure)> Pairs(List<Figure> figures) =>
        from one in figures.Index()
        from other in figures.Skip(one.Index + 1)
        where Clash(one.Item, other)
        select (one.Item, other);

    static bool Clash(Figure one, Figure other) =>
        one.Map == other.Map && Gap(one, other) < one.Reach + other.Reach;

    static float Gap(Figure one, Figure other) =>
        Vector2.Distance(new(one.At.X, one.At.Z), new(other.At.X, other.At.Z));
}
