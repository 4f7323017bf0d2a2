using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Content;

/// <summary>Stages the scripted battle: the professor's old Melodon against the flame legend.</summary>
sealed class LegendBattle
{
    const int HeroLevel = 49;
    const int LegendLevel = 59;

    static readonly Vector3 HeroMark = new(-1.1f, 0, -1.2f);
    static readonly Vector3 LegendMark = new(0.6f, 0, 2.3f);

    /// <summary>
    /// Where the player watches from, by the campfire before the professor, clear of the ring of flame
    /// round the legend and of the way that it swoops at the hero: nearer, the player stood inside its
    /// ring, and its fire was drawn through them.
    /// </summary>
    static readonly Vector3 PlayerMark = new(1.2f, 0, -3.9f);
    const float WatchedFrom = 0.5f;
    const float WatchedBack = 0.5f;
    static readonly Vector3 Sky = new(2, 12, 6);

    static readonly Sprite Gloom = Sprite.FromSvg(
        "gloom",
        AssetFiles.ReadText("pictures/story/gloom.svg")
    );

    readonly Figure hero = Shots.Actor("species/02/2", HeroMark, yaw: 23);
    readonly Figure legend = Shots.Actor("species/22/2", LegendMark, yaw: 203, scale: 1.5f);
    readonly ParticleEffect fireball = ParticleEffect.Create(
        ElementEffects.Missile(Element.Fire),
        playOnEnable: false
    );

    static SceneObject Crowd => Hub.worldMapController.mainMapController.npcHolder;

    /// <summary>Everything is placed around the middle of a clearing.</summary>
    public static void Stage(BattleCutScene3DStep step, StepScript script, Spot clearing)
    {
        script.Add(new LegendBattle().Build(step).At(clearing.Position));
        script.Add(step.canvasScaler);
    }

    /// <summary>The fairgoers and the follower have the sense to hide, and come out when it is over.</summary>
    public static void SoundAllClear()
    {
        Crowd.SetActive(true);
        Hub.monster.SetActive(true);
    }

    /// <summary>Plays as the scene begins, and as its sky is darkened.</summary>
    static SceneObject Playing(SceneObject target, Timeline timeline)
    {
        target.Add(new TimelinePlayer { PlayOnEnable = timeline });
        return target;
    }

    static MonsterCanvas Plate(SceneObject mark, float height, int species, int level, bool isEnemy)
    {
        var plate = MonsterCanvas.Template.Build();
        plate.Object.At(0, height, 0).Inactive().SetParent(mark);
        plate.OnLoad(1, 1, level, species, isEnemy);
        return plate;
    }

    SceneObject Build(BattleCutScene3DStep step)
    {
        var root = new SceneObject("Legend battle");
        step.startPos = new SceneObject("Hero's mark").At(HeroMark);
        step.endPos = new SceneObject("Legend's mark").At(LegendMark);
        step.player = Plate(
            step.startPos,
            2.1f,
            SpeciesIds.GrassStarter,
            HeroLevel,
            isEnemy: false
        );
        step.enemy = Plate(step.endPos, 3.4f, SpeciesIds.FlameLegend, LegendLevel, isEnemy: true);
        step.emojiwaring = new Template<Sign>(_ => new Canvas(
            CanvasSpace.Billboard,
            Kit.Icon("npc/danger", 110).PoppingIn()
        ));
        step.skill = ParticleEffect.TemplateOf(ElementEffects.Rain(Element.Grass));
        step.fireSkill = ParticleEffect.TemplateOf(ElementEffects.Rain(Element.Fire));
        legend
            .Object.With(step.FireVfx = ParticleEffect.Create(ElementEffects.Aura(Element.Fire)))
            .Inactive();
        hero.Object.With(
                step.GrassVfx = ParticleEffect
                    .Create(ElementEffects.Charge(Element.Grass))
                    .Object.Inactive()
            )
            .Inactive();

        // A little to the right of the clearing's middle, so that the professor, who watches from
        // beside the player, stands whole inside the picture rather than against its edge.
        step.introCam = Shots.Fixed(
            new(WatchedFrom, 10, -15),
            LegendMark.WithZ(1).WithX(WatchedFrom + 0.6f)
        );
        // Aimed a little short of the clearing's middle, so that the player, who watches from well back,
        // stands whole above the talk box.
        step.cam = Shots.Fixed(
            new(WatchedFrom, 11.5f, -14 - WatchedBack),
            new(WatchedFrom, -0.6f, -WatchedBack)
        );
        step.cam.FieldOfView = 36;
        Playing(step.introCam.Object.Inactive(), Arrival());
        step.darkSky = Playing(
            new Image(Gloom) { PreserveAspect = false }
                .Fill()
                .Hidden(),
            TakePlaces(root)
        );
        step.battleLegendTut = BattleLegendTut.Create(
            new(SpeciesIds.GrassStarter, HeroLevel),
            new(SpeciesIds.FlameLegend, LegendLevel)
        );
        step.canvasScaler = Kit.Overlay(CanvasOrder.Story, step.darkSky, step.battleLegendTut);

        step.playableDirector = root.Add<TimelinePlayer>();
        step.playableTimelines = [Scorch(), Charge(), Finish()];
        return root.With(
            hero,
            legend,
            fireball,
            step.startPos,
            step.endPos,
            step.introCam,
            step.cam.Object.Inactive()
        );
    }

    Timeline Arrival() =>
        new Timeline()
            .Signal(0, () => Crowd.SetActive(false))
            .Signal(0, () => legend.Object.At(Sky).SetActive(true))
            .Clip(0.1f, () => legend.Object.TweenLocalPosition(LegendMark, 2))
            .Signal(1.9f, () => legend.Animator.Play(BodyStates.BuffSkill));

    Timeline TakePlaces(SceneObject root) =>
        new Timeline().Signal(
            0,
            () =>
            {
                Hub.PutDown(root.TransformPoint(PlayerMark), Quaternion.Identity);
                Hub.monster.SetActive(false);
                hero.Object.SetActive(true);
                legend.Object.At(LegendMark);
                hero.Animator.Play(BodyStates.BattleIdle);
                legend.Animator.Play(BodyStates.BattleIdle);
            }
        );

    Timeline Scorch() =>
        new Timeline()
            .Signal(0.2f, () => legend.Animator.Play(BodyStates.SpecialAttack))
            .Signal(0.9f, fireball.Play)
            .Track(
                fireball.Object,
                Ease.InQuad,
                (0.9f, LegendMark + Vector3.UnitY * 2),
                (1.5f, HeroMark + Vector3.UnitY)
            )
            .Signal(1.5f, fireball.Stop)
            .Signal(1.5f, () => hero.Animator.Play(BodyStates.Hit));

    /// <summary>The blow lands at 1.5 seconds, and the legend's answer at 3.5.</summary>
    Timeline Charge()
    {
        var clash = Vector3.Lerp(HeroMark, LegendMark, 0.6f);
        var swoop = Vector3.Lerp(LegendMark, HeroMark, 0.6f);
        return new Timeline()
            .Signal(0.4f, () => hero.Animator.Play(BodyStates.BattleRun))
            .Track(
                hero.Object,
                Ease.InOutQuad,
                (0.4f, HeroMark),
                (1.1f, clash),
                (1.9f, clash),
                (2.5f, HeroMark)
            )
            .Signal(1.1f, () => hero.Animator.Play(BodyStates.NormalAttack))
            .Signal(1.5f, () => legend.Animator.Play(BodyStates.Hit))
            .Track(
                legend.Object,
                Ease.InOutQuad,
                (2.8f, LegendMark),
                (3.4f, swoop),
                (3.8f, swoop),
                (4.5f, LegendMark)
            )
            .Signal(3.1f, () => legend.Animator.Play(BodyStates.NormalAttack));
    }

    /// <summary>Five blows from 3.5 seconds on, and then the legend makes off for the coast.</summary>
    Timeline Finish()
    {
        var finish = new Timeline()
            .Signal(0.2f, () => hero.Animator.Play(BodyStates.BuffSkill))
            .Signal(2.5f, () => hero.Animator.Play(BodyStates.SpecialAttack))
            .Signal(6, () => hero.Animator.Play(BodyStates.Win))
            .Track(legend.Object, Ease.InQuad, (6, LegendMark), (7.8f, Sky));
        for (int blow = 0; blow < 5; blow++)
            finish.Signal(3.5f + 0.3f * blow, () => legend.Animator.Play(BodyStates.Hit));
        return finish;
    }

    sealed class Sign : Component;
}
