/*
 * Writes the opening: Quest0 tells the legends, makes the character and flies over the town, and
 * Quest1 is the first fight with Fitz. Each step of Quest0 has its own method, which runs when the
 * step is loaded, fills in the step's fields and ends by writing one stage. The steps must keep
 * this order, as the player is made in the second and the world is first seen in the third. The
 * flight leaves Mum and Fitz where Quest1 picks them up.
 */
using static Vexlor.Content.Cast;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Content;

/// <summary>Quests 0 and 1. Until the character is made there is no world and no player.</summary>
static class Prologue
{
    /// <summary>
    /// Sets the pace of the whole flight: the camera move takes 9 seconds, the subject arrives
    /// after 8, and the captions are spread over all 9.
    /// </summary>
    const float FlightSeconds = 9;

    public static Quest CurtainUp =>
        new Quest("Quest0", "menu/home")
            .Step<IntroCutscene2DStep>(TellTheLegends)
            .Step<IntroCreateCharacterQuestStep>(MakeACharacter)
            .Step<IntroCityCutSceneQuestStep>(FlyOverFernbrook);

    public static Quest ARivalApparently =>
        new Quest("Quest1", "stat/attack")
            .Step<IntroNPCFightQuestStep>(
                (step, script) =>
                {
                    // Mum waits in the yard to see the new Vexlor, and is indoors again afterwards.
                    step.customInits = IndoorFolk
                        .AtHome(Vale.Home, isHome: false)
                        .SetQuestStepProgress;
                    // AtHome without isHome: false puts her back indoors, undoing the setting
                    // above.
                    step.worldComponentsAfterComplete = [IndoorFolk.AtHome(Vale.Home)];
                    // One talker for both stages, so Mum stays in the yard from the camera shot
                    // into the fight.
                    var mum = script.Talker(Mum, Vale.HomeYard, "Q1_mum");
                    // The starters are assigned below in the order grass, fire, water, by the
                    // player's type and not his own: grassMonsterID receives the water starter.
                    var fitz = script.Challenger<NPCTrainerFollowQuestIntro>(
                        Fitz,
                        Vale.LabYard,
                        "Q1_fitz",
                        new(Arenas.Meadow, (Rivalry.Starter, 3)),
                        step.OnCompleteFight
                    );
                    (fitz.grassMonsterID, fitz.fireMonsterID, fitz.waterMonsterID) =
                        Rivalry.Starters;
                    // One below the 3 in his team, just as PaysStarter stores level - 1.
                    fitz.grassMonsterLevel = fitz.fireMonsterLevel = fitz.waterMonsterLevel = 2;

                    // The camera rail and the scene share this object, so it must exist before
                    // either is built.
                    var subject = new SceneObject("Player's mark");
                    var shot = script.Add(
                        Shots.Scene(
                            new CameraQuestIntroController
                            {
                                virtualCam = Shots.OnRail(
                                    subject,
                                    new(0, 12, -14),
                                    new(-3.5f, 5, -9.5f),
                                    new(1.5f, 2.4f, -7.5f)
                                ),
                                onStartCamera = step.OnStartCamera,
                                onCompleteCamera = step.OnCompleteCamera,
                            },
                            Vale.Start.Position,
                            subject
                        )
                    );

                    // The first stage only plays the shot, which reports its start and end to the
                    // step; Fitz can be sought from the second stage on.
                    script.Stage().With(mum).OnStart(shot.PlayCamera);
                    script.Stage().With(mum).Seek(fitz);
                }
            )
            .Pays(RewardLine.Food(30), RewardLine.Coins(50));

    /// <summary>
    /// Builds five pictures and a narrator, arranges them into six panels and puts everything on
    /// one screen before the sequence starts.
    /// </summary>
    static void TellTheLegends(IntroCutscene2DStep step, StepScript script)
    {
        var meadow = Storyboard.Picture(
            "meadow",
            Storyboard.Figure("species/10/0", 380, 60, 420, Puppet.Hop),
            Storyboard.Figure("species/16/0", 360, 330, 30),
            Storyboard.Figure("species/02/0", 400, 130, -250, Puppet.Hop)
        );
        var dawn = Storyboard.Picture(
            "dawn",
            Kit.Rays(1500).Offset(0, 330),
            Storyboard.Figure("species/22/2", 880, 40, 330)
        );
        var night = Storyboard.Picture(
            "night",
            Kit.Glow(1000, Tone.Premium.Light.WithAlpha(0.55f)).Offset(-200, 520),
            Storyboard.Figure("species/23/2", 680, -200, 520, facesRight: true),
            Storyboard.Figure("species/24/2", 700, 220, -60)
        );
        var theatre = Storyboard.Picture(
            "theatre",
            Storyboard.Figure(Velour.Model, 600, 0, 190, Puppet.Talk)
        );
        // Uses the meadow art again but as a picture of its own, so Pup appears without the
        // species of the first panel.
        var lab = Storyboard.Picture(
            "meadow",
            Storyboard.Figure(Pup.Model, 520, 230, -220, Puppet.Hop)
        );

        step.skeletonGraphic = Storyboard.Narrator(Rockford);
        // Each entry pairs a picture with a pose. The theatre is listed twice in a row, so it
        // stays up for two panels.
        step.steps = Storyboard.Panels(
            "Q0_legends",
            (meadow, Puppet.Hop),
            (dawn, Puppet.Talk),
            (night, Puppet.Talk),
            (theatre, Puppet.Idle),
            (theatre, Puppet.Idle),
            (lab, Puppet.Talk)
        );

        // The theatre lies in front of the professor, who knows nothing about it.
        script.Add(
            Storyboard.Screen(step, meadow, dawn, night, lab, step.skeletonGraphic, theatre)
        );
        script.Stage().OnStart(step.IntroEvent).OnStart(step.StartSequence);
    }

    /// <summary>
    /// Both screens are built hidden on one overlay, and the step is given both whichever way it
    /// starts.
    /// </summary>
    static void MakeACharacter(IntroCreateCharacterQuestStep step, StepScript script)
    {
        step.mCamera = Hub.customizeView.cameraView;
        step.customizeScreen = CustomizeScreen.Template.Build().Hidden();
        step.continueScreen = ContinueScreen.Template.Build().Hidden();
        script.Add(Kit.Overlay(CanvasOrder.Story, step.customizeScreen, step.continueScreen));
        // The choice is made while the script is written, not when the stage starts. With no first
        // monster on record the player goes to customizing, otherwise to the continue screen.
        script
            .Stage()
            .OnStart(
                User.FirstMonsterFollow == UserDataRuntime.None
                    ? step.StartCustomize
                    : step.OnStartContinueGame
            );
    }

    /// <summary>
    /// The stage below never starts the timeline; it is handed to the step along with its player.
    /// </summary>
    static void FlyOverFernbrook(IntroCityCutSceneQuestStep step, StepScript script)
    {
        var subject = script.Add(new SceneObject("Subject").At(Vale.LabYard.Position));
        var camera = script.Add(
            Shots.OnRail(subject, new(0, 9, -13), new(3, 14, -17), new(7, 19, -20))
        );
        script.Add(Cards.Title("Fernbrook", out var caption));

        step.playableDirector = subject.Add<TimelinePlayer>();
        // The subject's track ends a second before the camera's, so the view settles on Vale.Start
        // before the closing signal completes the step.
        step.timeline = new Timeline()
            .Signal(0, () => BlendSeconds = 0)
            .Clip(0, () => camera.TweenPathPosition(0, FlightSeconds).WithEase(Ease.InOutSine))
            .Track(
                subject,
                Ease.InOutSine,
                (0, Vale.LabYard.Position),
                (FlightSeconds - 1, Vale.Start.Position)
            )
            .Signal(FlightSeconds, step.OnEvent_CompleteCutscene);

        // Captions are spaced evenly, and the division is in floats: three lines would start at 0,
        // 3 and 6 seconds. Lines.Of throws on no lines, so the length is at least one. The text
        // itself is looked up only when its signal fires.
        string[] lines = Lines.Of("Q0_town");
        foreach (var (index, key) in lines.Index())
            step.timeline.Signal(
                index * FlightSeconds / lines.Length,
                () => caption.Text = DataConfigManager.Instance.GetDialogText(key)
            );

        // Both stand and speak as in Quest1, so nobody moves when the flight hands over to it.
        script
            .Stage()
            .With(
                script.Talker(Mum, Vale.HomeYard, "Q1_mum"),
                script.Talker(Fitz, Vale.LabYard, "Q1_fitz")
            )
            .OnStart(() => Gui.ShowNonScreen());
    }
}
