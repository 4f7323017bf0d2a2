namespace Vexlor.Game.Home;

/// <summary>Asks a monster to walk with the player, or shows that it does.</summary>
public sealed class FollowButtonState : Component
{
    Button ownBtn = null!;
    UiElement isFollowing = null!;

    public static FollowButtonState Create(Action onClick, float size)
    {
        var state = new FollowButtonState
        {
            ownBtn = Kit.RoundButton(Tone.Info, "menu/team", "Upgrade_follow", onClick, size),
            isFollowing = Kit.RoundButton(
                Tone.Confirm,
                "control/check",
                "Upgrade_following",
                null,
                size
            ),
        };
        state.isFollowing.Group.BlocksInput = false;
        return Kit.Stack(state.ownBtn, state.isFollowing.PoppingIn()).Add(state);
    }

    /// <param name="value">The monster could follow, and does not yet.</param>
    public void Show(bool value)
    {
        ownBtn.SetActive(value);
        isFollowing.SetActive(!value);
    }
}
