/*
 * Leads a player through one of two screens, customise or continue, both filmed by a camera that
 * draws into a render texture. Either screen reports back to a completion method, which stops the
 * camera, fills in the user's record, adds a starter and advances. After that the preview models
 * are despawned and the world is built, shown and announced to the hub.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Makes the player's character and starter. The world is built only when it is done.</summary>
public sealed class IntroCreateCharacterQuestStep : BaseQuestStep
{
    const int StarterLevel = 4;
    const int Male = 0;

    public Camera mCamera = null!;
    public CustomizeScreen customizeScreen = null!;

    /// <summary>Shown instead to a player whose record has a character already.</summary>
    public ContinueScreen continueScreen = null!;

    public void StartCustomize()
    {
        // Customising runs at the highest level; a starting quality is picked only once the
        // character is done.
        Quality.Level = Quality.Highest;
        mCamera.Target = AssetsSO.Instance.viewAssetSO.characterViewRender;
        customizeScreen.Init(ReportStart, OnCompleteCustomizeCharacter);
        customizeScreen.SetActive(true);
        continueScreen.SetActive(false);
        PlayWorldMusic();
        Hub.worldMapController.HideAllMap();
    }

    public void OnCompleteCustomizeCharacter()
    {
        // Without this check a repeated callback would add a second starter and advance again.
        if (IsComplete)
            return;
        var choices = customizeScreen;
        choices.CompleteCustomize();
        StopFilming();

        User.HasInit = true;
        User.AddMonster(choices.currentMonster, StarterLevel, 0, descending: true);
        User.SetPlayerAvatar(choices.currentMonster, 0);
        User.UserName = choices.currentName;
        User.CurrentColorID = choices.currentColor;
        // One choice sets both the worn and the default skin, and the next line puts it in the
        // bag.
        User.CurrentSkinID = User.DefaultSkinID = choices.currentSkin;
        User.Bag.AddEquipment(choices.currentSkin, false, TimeSpan.Zero);
        // Reads the list, so the starter must have been added by now; an empty list would throw.
        User.CurrentMonsterFollow = User.unlockedMonsters[0].uniqueID;
        // Gender 0 passes true, and any other value passes false.
        DataRuntimeManager.Instance.SetPlayerGender(choices.currentGender == Male);
        DataRuntimeManager.Instance.SetPlayerFirstMonster(choices.currentMonster);
        MainMapController.PrepareLayout(0);
        Advance();

        QualityChooser.PickStartQuality();
        QualityChooser.MayChangeQuality = true;
        FirebaseManager.Send(
            "Checkpoint_End_1",
            new("Gender", User.IsMale ? "Male" : "Female"),
            new("Skin", $"{choices.currentSkin}"),
            new("Name", choices.currentName),
            new("Monster", $"{choices.currentMonster}")
        );
    }

    /// <summary>
    /// The record keeps its name, skin and gender on this path; only a starter is added.
    /// </summary>
    public void OnStartContinueGame()
    {
        mCamera.Target = AssetsSO.Instance.viewAssetSO.characterViewRender;
        continueScreen.Init(ReportStart, OnCompleteContinueGame);
        continueScreen.SetActive(true);
    }

    public void OnCompleteContinueGame()
    {
        if (IsComplete)
            return;
        StopFilming();
        User.HasInit = true;
        User.AddMonster(User.FirstMonsterFollow, StarterLevel, 0, descending: false);
        // Takes the last monster in the list, where the customise path takes the first.
        User.CurrentMonsterFollow = User.unlockedMonsters[^1].uniqueID;
        Advance();
    }

    public override void AfterCompleteQuestStep()
    {
        base.AfterCompleteQuestStep();
        Hub.customizeView.DespawnPlayer();
        Hub.customizeView.DespawnMonster();
    }

    /// <summary>
    /// The map is shown and the hub told only after the awaited build succeeds. An exception skips
    /// whatever is left, yet the task still ends normally for its caller.
    /// </summary>
    public override async Task TaskAfterCompleteQuestStep()
    {
        try
        {
            await Hub.worldMapController.TaskInitAfterCreateCharacter(0, Outdoors, Outdoors);
            Hub.worldMapController.ShowMainMap();
            Hub.CompleteCreateCharacter();
        }
        catch (Exception error)
        {
            // The character is saved already, so the story goes on.
            Log.Exception(error, nameof(IntroCreateCharacterQuestStep));
        }
    }

    protected override bool MakesTheWorld => true;

    static void ReportStart() => FirebaseManager.Send("Checkpoint_Start_1");

    /// <summary>Without a target the camera would draw to the screen.</summary>
    void StopFilming()
    {
        // Switched off before the target is cleared, so the camera is never enabled without one.
        mCamera.Enabled = false;
        mCamera.Target = null;
    }
}
