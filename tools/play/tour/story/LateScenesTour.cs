/*
 * Stages five cutscenes in one clearing and plays them in turn. Run rehearses each step with a
 * method that fills the step's fields with pictures, actors, cameras and effects, and waits for
 * the rehearsal to end before the next begins. Flashback and Ring are flat picture scenes moved on
 * by taps. Treasure, Ambush and Rescue are scenes in the world: Direct puts a trigger in front of
 * the clearing, and WalkIn steers the player into it. The waits before the shots are tuned to each
 * scene's timing, so changing a scene's pace means changing them too.
 */
using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>The scenes that no quest uses yet, each rehearsed on a small stage in the first meadow.</summary>
sealed class LateScenesTour : ITour
{
    static readonly Spot Clearing = Vale.FarmRoad.Moved(3, -1);
    /// <summary>
    /// Serves as an offset within a scene and, added to Clearing, as the place of the trigger, so
    /// the marks and the trigger stay together.
    /// </summary>
    static readonly Vector3 Entrance = new(0, 0, -2.5f);

    public void Run(Driver game)
    {
        game.EnterStory((14, 0, 1), Clearing.Moved(-4, 0));

        game.Rehearse<FlashBackCutscene2DStep>(Flashback);
        game.Wait(0.5f);
        // Five taps lead up to the shot and a sixth, after it, ends the sequence: two for each of
        // the three panels.
        for (int tap = 0; tap < 5; tap++)
            game.Tap("Next panel").Wait(0.5f);
        game.Shot("late-flashback").Tap("Next panel").UntilRehearsed();

        game.Rehearse<Quest27Cutscene2d>(Ring);
        // The waits add up: the shots come about 1.4, 3.8 and 8.8 seconds into the scene.
        game.Wait(1.4f)
            .Shot("late-ring")
            .Wait(2.4f)
            .Shot("late-ring-spins")
            .Wait(5)
            .Shot("late-ring-whole");
        game.Tap("Next panel").UntilRehearsed();

        game.Rehearse<Quest29_GotoPheTich>(Treasure);
        WalkIn(game).Wait(7.5f).Shot("late-treasure").UntilRehearsed();

        game.Rehearse<Quest33LegendMa>(Ambush);
        WalkIn(game)
            .Wait(5.1f)
            .Shot("late-ambush")
            .Wait(3.5f)
            .Shot("late-ambush-gem")
            .UntilRehearsed();

        game.Rehearse<Quest34Cutscene3D>(Rescue);
        // These waits add up to about 6.5, 12.5 and 16.4 seconds, one for each beat of the rescue.
        WalkIn(game)
            .Wait(6.5f)
            .Shot("late-rescue-ghost")
            .Wait(6)
            .Shot("late-rescue-ice")
            .Wait(3.9f)
            .Shot("late-rescue-blow")
            .UntilRehearsed();
    }

    /// <summary>
    /// Starts the player 4.6 short of the clearing's centre, with the trigger 2.1 ahead at 2.5
    /// short, and pushes forward while the story is calm. Once the scene takes over, IsCalm is
    /// false and the steering gives null.
    /// </summary>
    static Driver WalkIn(Driver game) =>
        game.StandAt(Clearing.Moved(0, -4.6f).Position)
            .Steer(() => IsCalm ? Vector2.UnitY : null, "the walk into the scene");

    static SceneObject Mark(Vector3 at) => new SceneObject("Mark").At(at);

    /// <summary>
    /// The effect does not play when enabled, so it stays quiet until the scene starts it. Create
    /// has just made the component, which is why Get is taken as not null.
    /// </summary>
    static ParticleEffect Effect(Emitter[] recipe, Vector3 at = default) =>
        ParticleEffect.Create(recipe, playOnEnable: false).Object.At(at).Get<ParticleEffect>()!;

    /// <summary>
    /// Ties a camera scene to its quest step and to the trigger that starts it. The step's two
    /// callbacks are set before the trigger exists, so the step hears of the start and the end
    /// however soon the player walks in.
    /// </summary>
    static void Direct<TCamera, TTrigger>(CameraQuestStep step, StepScript script, TCamera scene)
        where TCamera : CameraQuestController
        where TTrigger : CameraTrigger<TCamera>, new()
    {
        (scene.onStartCamera, scene.onCompleteCamera) = (step.OnStartCamera, step.OnCompleteCamera);
        var trigger = script.Area<TTrigger>(Clearing.Moved(Entrance.X, Entrance.Z), 1);
        trigger.camera = script.Add(scene);
        // The stage's goal is the trigger itself, so the player is sent to it.
        script.Stage().Seek(trigger);
    }

    static void Flashback(FlashBackCutscene2DStep step, StepScript script)
    {
        // Three pictures are made here and three panel entries below, so adding a picture means
        // adding an entry too.
        step.images =
        [
            Storyboard.Photograph(
                "meadow",
                new(-170, 540),
                7,
                Storyboard.Figure(Cast.Rockford.Model, 480, 0, -60)
            ),
            Storyboard.Photograph("dawn", new(190, 260), -6),
            Storyboard.Photograph(
                "theatre",
                new(-110, -110),
                4,
                Storyboard.Figure(Cast.Velour.Model, 360, 0, 110)
            ),
        ];
        step.steps = Storyboard.Panels("Q0_town", (null, null), (null, null), (null, null));
        // The night picture is listed ahead of the step's own images, which the step also keeps in
        // order to show them itself.
        script.Add(
            Storyboard.Screen(step, [Storyboard.Picture("night").Hidden(false), .. step.images])
        );
        script.Stage().OnStart(step.StartSequence).OnEnd(step.OnCompleteSequence);
    }

    static void Ring(Quest27Cutscene2d step, StepScript script)
    {
        // The fields are assigned inside the calls that build the tree, so the step holds the very
        // objects on the screen. Ring and part sit 420 above and below the middle of one panel,
        // and turn together when it is rotated.
        step.panel1 = Kit.Layer(
            step.rotateFx = new UiParticles(Effects.Sparkle) { PlayOnEnable = false, Zoom = 12 },
            step.rotatePanel = Kit.Stack(
                step.ring = Kit.Icon("equipment/24", 300).Offset(0, 420),
                step.part = Kit.Icon("item/orb", 260).Offset(0, -420)
            )
        );
        step.panel2 = Kit.Layer(
                step.startFx = new UiParticles(Effects.Evolving) { PlayOnEnable = false },
                step.complete = Kit.Stack(Kit.Rays(600), Kit.Icon("item/artifact", 260))
            )
            .Hidden();
        // Starts fully transparent and is added last, over both panels, so that a fade can cover
        // them.
        step.fadeImg = new Image().Tinted(Color.White.WithAlpha(0)).Fill();
        // Pairs each line of dialogue with the method that acts it out, in the order they are
        // played.
        step.steps = [new("Q3_orb_1", step.Step0), new("Q3_pup_1", step.Step1)];
        script.Add(
            Storyboard.Screen(
                step,
                Storyboard.Picture("night").Hidden(false),
                step.panel1,
                step.panel2,
                step.fadeImg
            )
        );
        script.Stage().OnStart(step.StartSequence);
    }

    static void Treasure(Quest29_GotoPheTich step, StepScript script)
    {
        var chest = Shots.Actor("props/chests/2", default, scale: 1.8f);
        var scene = new CameraQuestPheTich
        {
            treasure = chest.Animator,
            gem = Shots.Prop("story/props/gem").Inactive(),
            cubePos = Mark(default),
            playerPos = Mark(new(1.1f, 0, -1)),
            monsterPos = Mark(new(-1.2f, 0, -1)),
        };
        // Built after the initializer because the rail needs scene.cubePos, which cannot be read
        // while the object is still being initialized.
        scene.virtualCam = Shots.OnRail(
            scene.cubePos,
            new(0, 5, -11),
            new(4, 8, -13),
            new(0, 14, -16)
        );
        // The marks hang from a parent at the clearing, so their small offsets count from there
        // and not from the world's origin. The gem goes under the chest and moves with it.
        script.Add(
            Mark(Clearing.Position)
                .With(
                    chest.Object.With(scene.gem),
                    scene.cubePos,
                    scene.playerPos,
                    scene.monsterPos
                )
        );
        Direct<CameraQuestPheTich, QuestObjectTreasure>(
            step,
            script,
            Shots.Scene(scene, Clearing.Position)
        );
    }

    static void Ambush(Quest33LegendMa step, StepScript script)
    {
        var scene = new CameraQuestLegendMa
        {
            virtualCam = Shots.Fixed(new(0, 8, -16), new(0, 0, -0.5f)),
            staplerNPC = Shots.Actor(Cast.Velour.Model, new(-1.3f, 0, 2)),
            legendMa = Shots.Actor("species/23/2", new(1.2f, 0, 2.5f), scale: 1.3f),
            gem = Shots.Prop("story/props/gem").Inactive(),
            trigger = Mark(Entrance),
            effectShot = Effect(ElementEffects.Missile(Element.Ghost), new(1.2f, 1.8f, 0.6f)),
            effectExplosion = Effect(ElementEffects.Impact(Element.Ghost)),
        };
        // The hand is an anchor on the actor's own model, so it can be looked up only once the
        // actor has been made.
        scene.hand = scene.staplerNPC.Renderer.Anchor("hand");
        Shots.Scene(
            scene,
            Clearing.Position,
            scene.staplerNPC,
            scene.legendMa,
            scene.gem,
            scene.trigger,
            scene.effectShot,
            scene.effectExplosion
        );
        Direct<CameraQuestLegendMa, TriggerQuestLegendMa>(step, script, scene);
    }

    static void Rescue(Quest34Cutscene3D step, StepScript script)
    {
        var scene = new CameraQuest34
        {
            playerPos = Mark(Entrance),
            monster2Pos = Mark(new(-1.6f, 0, -1)),
            legendMa = Shots.Actor("species/23/2", new(1, 0, 2), scale: 1.3f),
            legendIce = Shots.Actor("species/24/2", new(-6, 0, -1), yaw: 90, scale: 1.3f),
            spineM = Mark(new(1, 0.8f, 2)),
            cam2 = Shots.Fixed(new(0, 8, -16), default).Object.Inactive(),
            cam3 = Shots.Fixed(new(2, 5, -11), default).Object.Inactive(),
            posCam2 = Mark(default),
            posCam3 = Mark(new(-2.5f, 0, -1)),
            effectShot = Effect(ElementEffects.Missile(Element.Ghost), new(1, 1.8f, 1.4f)),
            effectExplosion = Effect(ElementEffects.Impact(Element.Ghost)),
            effectShot2 = Effect(ElementEffects.Missile(Element.Ice), new(-1.3f, 1.8f, -0.5f)),
            effectExplosion2 = Effect(ElementEffects.Impact(Element.Ice)),
        };
        // The second creature waits out of sight, 6 to the left and turned towards the scene,
        // until it is its turn.
        scene.legendIce.Object.Inactive();
        // The rail takes spineM, a mark 0.8 above the spot where legendMa stands; if one is moved,
        // the other has to follow.
        scene.virtualCam = Shots.OnRail(
            scene.spineM,
            new(0, 3, -10),
            new(4, 7, -14),
            new(0, 14, -18)
        );
        script.Add(
            Mark(Clearing.Position)
                .With(
                    scene.playerPos,
                    scene.monster2Pos,
                    scene.legendMa,
                    scene.legendIce,
                    scene.spineM,
                    scene.posCam2,
                    scene.posCam3,
                    scene.effectShot,
                    scene.effectExplosion,
                    scene.effectShot2,
                    scene.effectExplosion2
                )
        );
        // Cameras two and three go in with the scene but start inactive, which leaves virtualCam
        // as the opening view.
        Direct<CameraQuest34, TriggerQues34tArea>(
            step,
            script,
            Shots.Scene(scene, Clearing.Position, scene.cam2, scene.cam3)
        );
    }
}
