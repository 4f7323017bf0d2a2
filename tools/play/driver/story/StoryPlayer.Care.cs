using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

// Between battles: feeding, evolving, and going after wild monsters.
partial class StoryPlayer
{
    /// <summary>Until the story has shown how, the player feeds only when told to, or beaten.</summary>
    const int FeedsFromQuest = 5;

    /// <summary>Levels by which the starter is kept ahead of the others.</summary>
    const int Favouritism = 3;
    const int DefeatsBeforeTraining = 2;
    const int BattlesOfTraining = 3;

    /// <summary>A head, that training gains before the team tries again an opponent that beat it.</summary>
    const int LevelsOfTraining = 2;
    const float Detour = 7;

    int fedAfterBout = -1;
    NpcMonster? lastQuarry;
    Food? lastApple;

    static int Slots => LineUpRules.OpenSlots(User.Bag.badges);

    /// <summary>The strongest of each species, best first, for as many as may be fielded.</summary>
    static List<UserMonsterDataRuntime> Team =>
        [
            .. User
                .unlockedMonsters.OrderByDescending(monster => monster.Power())
                .DistinctBy(monster => monster.id)
                .Take(Slots),
        ];

    /// <summary>Whoever has fallen furthest behind, if their next step can be paid for.</summary>
    public static UserMonsterDataRuntime? Hungriest =>
        Team.Find(monster => monster.CanEvo() && GrowthRules.IsReady(monster))
        ?? (
            Team.Where(monster => !monster.CanEvo())
                .MinBy(monster =>
                    monster.level - (monster.id == User.FirstMonsterFollow ? Favouritism : 0)
                )
                is { } next
            && GrowthRules.IsReady(next)
                ? next
                : null
        );

    static bool HasBalls =>
        new[] { ItemIds.SproutBall, ItemIds.WingBall, ItemIds.CrownBall }.Any(ball =>
            User.Bag.GetItemAmt(ball) > 0
        );

    static bool Wants(int species) =>
        Team.Count < Slots && !User.unlockedMonsters.Exists(monster => monster.id == species);

    static int TeamLevels => Team.Sum(monster => monster.level);

    /// <summary>
    /// After losing twice to the same opponent (not counting a defeat on purpose), a few battles, and as many more as it takes for the team
    /// to grow by a few levels a head: with apples short, the first few may not pay for one.
    /// </summary>
    bool NeedsTraining =>
        diary.Bouts.FindLastIndex(bout => !bout.IsWon) is >= 0 and var last
        && diary.Bouts.Count(bout => bout == diary.Bouts[last])
            >= DefeatsBeforeTraining + (run.LosesFirst ? 1 : 0)
        && (
            diary.Bouts.Count - 1 - last < BattlesOfTraining
            || TeamLevels < diary.TeamLevelsAtDefeat + LevelsOfTraining * Slots && CanGrow
        );

    static bool CanGrow =>
        Team.Exists(monster => GrowthRules.NextStep(monster) != GrowthStep.Capped);

    /// <summary>Someone could grow, and the apples do not pay for it.</summary>
    static bool IsShortOfApples => Hungriest is null && CanGrow;

    /// <summary>Gives whether there was anything to do.</summary>
    bool FeedTeam()
    {
        bool knowsHow = Flags.ShowUpgradeBtn && (Quest >= FeedsFromQuest || diary.Defeats > 0);
        if (!knowsHow || fedAfterBout == diary.Bouts.Count + Quest || Hungriest is null)
            return false;

        // A tutorial may be on its way, and comes first.
        if (!game.Wait(1).CanTap("Menu_Monsters") || !IsCalm)
            return true;
        fedAfterBout = diary.Bouts.Count + Quest;
        game.SpendOnTeam();
        return true;
    }

    /// <summary>Picks up the apples lying near, when the team is training, they are short and no wild monster is about. Gives whether it went for one.</summary>
    bool SeekApples()
    {
        if (
            Whereabouts.IsSurfing
            || GameplaySceneManager.IsInHouse
            || !NeedsTraining
            || !IsShortOfApples
        )
            return false;
        var onFoot = Wayfinding.OnFoot;
        if (
            Scenes
                .FindAll<Food>()
                .Where(apple =>
                    !apple.IsCollected
                    && apple != lastApple
                    && Vector3.Distance(apple.Object.Position, PlayerBody.Object.Position) < Detour
                    && onFoot.Comes(WalkGrid.BodyRadius, apple.Object.Position)
                )
                .MinBy(apple => Vector3.Distance(apple.Object.Position, PlayerBody.Object.Position))
            is not { } nearest
        )
            return false;
        lastApple = nearest;
        game.WalkTo(nearest.Object.Position, () => !IsCalm || nearest.IsCollected);
        return true;
    }

    /// <summary>Steps off the road for a new team-mate, and goes further after losing twice. Gives whether it did.</summary>
    bool SeekWildMonster()
    {
        bool isTraining = NeedsTraining;
        bool isRecruiting = Quest >= FeedsFromQuest && Team.Count < Slots && HasBalls;
        if (Whereabouts.IsSurfing || !(isTraining || isRecruiting))
            return false;
        if (GameplaySceneManager.IsInHouse)
            return isTraining && StepOutside();

        var candidates = Scenes
            .FindAll<NpcMonsterNormal>()
            .FindAll(wild =>
                wild is { VISIBLE: true, character: MonsterController body }
                && wild != lastQuarry
                && (isTraining || (DistanceTo(wild) < Detour && Wants(body.Id)))
            );
        if (candidates.Count == 0)
            return false;

        var onFoot = Wayfinding.OnFoot;
        if (
            candidates
                .Where(wild => onFoot.Comes(WalkGrid.BodyRadius, wild.GetObjectPosition()))
                .MinBy(DistanceTo)
            is not { } quarry
        )
            return false;
        Chase(lastQuarry = quarry);
        return true;
    }

    static float DistanceTo(NpcMonster wild) =>
        Vector3.Distance(wild.GetObjectPosition(), PlayerBody.Object.Position);

    void Chase(NpcMonster quarry)
    {
        const float Pounce = 1.5f;
        const float ChaseSeconds = 4;

        game.WalkTo(quarry.GetObjectPosition(), () => !IsCalm || DistanceTo(quarry) < Pounce);
        float end = Time.RealSeconds + ChaseSeconds;
        game.Steer(
            () =>
                IsCalm && Time.RealSeconds < end
                    ? (quarry.GetObjectPosition() - PlayerBody.Object.Position).XZ()
                    : null,
            "a wild monster"
        );
    }

    /// <summary>Gives whether this floor has a door.</summary>
    bool StepOutside()
    {
        if (
            Hub.worldMapController.indoorMapController.GetMoveOutdoorAreaController()
            is not { } door
        )
            return false;
        game.WalkTo(door.Object.Position, () => !IsCalm);
        return true;
    }
}
