using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>A chest opens, and a gem rises out of it.</summary>
public sealed class CameraQuestPheTich : CameraQuestController
{
    public SceneObject gem = null!;
    public Animator treasure = null!;
    public SceneObject playerPos = null!;
    public SceneObject monsterPos = null!;

    /// <summary>What the player and the follower look at.</summary>
    public SceneObject cubePos = null!;

    protected override IEnumerator<Wait> Play()
    {
        var follower = Hub.monster;
        Pose(PlayerBody, playerPos.Position, cubePos.Position);
        Pose(follower, monsterPos.Position, cubePos.Position);
        Object.Position = PlayerBody.Object.Position;
        Gui.ShowNonScreen();
        onStartCamera?.Invoke();
        yield return Glide();

        treasure.SetBool(BodyStates.Open, true);
        AudioManager.Instance.PlaySoundOpenChest();
        yield return Wait.Seconds(0.5f);

        gem.SetActive(true);
        gem.TweenLocalY(1, 1.5f);
        yield return Wait.Seconds(2);

        Gui.ShowHomeScreen();
        BlendSeconds = 1;
        gem.SetActive(false);
        PlayerBody.characterController.Enabled = follower.characterController.Enabled = true;
        onCompleteCamera?.Invoke();
        SetActive(false);
    }
}
