/*
 * Builds the account view and fills the fields that the rest of the class writes to. Template
 * wraps the content in a popup window, while CreatePage returns it bare with a button for editing
 * the avatar. Both go through Content, which stacks the identity card, three figures and two
 * groups of account actions. ShowData later supplies the texts, and ShowLoginButtons shows just
 * one of the two groups.
 */
namespace Vexlor.Game.Home;

partial class AccountPopup
{
    /// <summary>
    /// These are assigned while Content and Identity run, so nothing may write to them before the
    /// view is built.
    /// </summary>
    PlayerAvatar avatarIcon = null!;
    Label usernameTxt = null!;
    Label userIdTxt = null!;
    Label exploreTxt = null!;
    Label pvp1vs1Txt = null!;
    Label pvp2vs2Txt = null!;
    /// <summary>
    /// Holds linking and switching for a guest login; memberActions holds logging out for any
    /// other. Both are built at once, so a change of login only toggles them.
    /// </summary>
    Column guestActions = null!;
    Column memberActions = null!;

    /// <summary>
    /// The null callback leaves the edit button out of the window.
    /// </summary>
    public static readonly Template<AccountPopup> Template = new(popup =>
        Kit.Popup(popup, "Account", popup.Dismiss, popup.Content(onEditAvatar: null))
    );

    /// <summary>The same content without a window, as a page of the settings.</summary>
    public static AccountPopup CreatePage(Action onEditAvatar) =>
        new Template<AccountPopup>(page => page.Content(onEditAvatar)).Build();

    /// <summary>
    /// A figure under what it counts: the worlds reached, and the place in each mode of the arena. Bare
    /// figures, or two that both read "Rank.", left the player to guess which was which.
    /// </summary>
    static Image Figure(string icon, string caption, Label value) =>
        Kit.Well(
                Kit.Row(Kit.Icon(icon), Kit.Text(caption, TextStyle.Caption).OneLine())
                    .Gap(Theme.SmallGap),
                value.OneLine()
            )
            .Width(260)
            .Grow();

    /// <summary>
    /// Linking starts on the tap, while switching account and logging out pass through Prompt.Ask
    /// first, as both lead back to the splash scene.
    /// </summary>
    Column Content(Action? onEditAvatar)
    {
        return Kit.Column(
            Identity(onEditAvatar),
            Kit.Row(
                Figure("menu/map", "Map", exploreTxt = Kit.Label()),
                Figure("menu/arena", "Battle_single", pvp1vs1Txt = Kit.Label()),
                Figure("menu/team", "Battle_double", pvp2vs2Txt = Kit.Label())
            ),
            guestActions = Kit.Column(
                Kit.Text("Account_guest_hint", TextStyle.Caption),
                Kit.Button(Tone.Confirm, "control/cloud", "Account_link", EventConectGoogle),
                Kit.Button(
                    Tone.Info,
                    "menu/account",
                    "Account_switch",
                    () => Prompt.Ask("Account_switch", "control/warning", SinginWithGG)
                )
            ),
            memberActions = Kit.Column(
                Kit.Well(
                    Kit.Row(
                            Kit.Icon("control/cloud", Theme.Icon),
                            Kit.Text("Account_linked_hint").Left().Grow()
                        )
                        .Gap(Theme.Gap)
                ),
                Kit.Button(
                    Tone.Danger,
                    "control/exit",
                    "Account_log_out",
                    () => Prompt.Ask("Account_log_out", "control/exit", OnBtnClick_Logout)
                )
            )
        );
    }

    /// <summary>
    /// Puts the avatar beside the name and the id, where a tap on the id copies it. The edit button
    /// is pinned to the avatar only when there is a callback for it.
    /// </summary>
    Image Identity(Action? onEditAvatar)
    {
        avatarIcon = new PlayerAvatar(200);
        if (onEditAvatar is not null)
            avatarIcon.With(
                Kit.IconButton(Tone.Main, "control/edit", onEditAvatar, 80)
                    .Named("Edit avatar")
                    .Pin(Anchor.BottomRight, 12, -8)
            );

        userIdTxt = Kit.Label(TextStyle.Small).Left();
        // ShowData ends the id text with sprite=0, which refers to this list by position, so the
        // copy icon has to stay first.
        userIdTxt.Sprites = [Sprite.Icon("control/copy")];
        return new Image(
            Sprite.Rounded(Theme.Margin),
            Kit.Row(
                    avatarIcon,
                    Kit.Column(
                            usernameTxt = Kit.Label(TextStyle.Button).Left().OneLine(),
                            Kit.Tappable(OnClick_UserId, userIdTxt).Named("Copy id")
                        )
                        .Grow()
                )
                .Gap(Theme.LargeGap)
                .Grow()
        )
            .Tinted(Theme.DockTop)
            .Padding(Theme.Gap);
    }
}
