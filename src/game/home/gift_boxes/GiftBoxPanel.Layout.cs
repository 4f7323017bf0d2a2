/*
 * Builds the gift box page and takes its scenery through three states. SetTheStage puts the podium
 * back for a waiting box, LetTheLightOut starts the fountain and sinks the podium once the lid's
 * time is up, and Celebrate recolours the backdrop and flashes as the drawn rewards are handed
 * out. The template keeps the parts it makes in fields, which Show, Open and HandOut switch on and
 * off. Show has to set giftType and count before SetTheStage reads them.
 */
namespace Vexlor.Game.Home;

partial class GiftBoxPanel
{
    const int PlacesInRow = 5;
    /// <summary>
    /// HandOut uses a reward's position in the draw as its index here, so one opening has room for
    /// 10 rewards at most.
    /// </summary>
    const int Places = 2 * PlacesInRow;
    const float PodiumHeight = 1180;

    // The box waits in the middle, and sinks to make room for what comes out of it.
    const float WaitingHeight = 130;
    const float OpenedHeight = -250;
    const float OpenedScale = 0.88f;

    /// <summary>
    /// Indexed by giftType, so a further kind of box needs a tone here too, or Celebrate would
    /// index past the end.
    /// </summary>
    static readonly Tone[] BoxTones = [Tone.Confirm, Tone.Info, Tone.Epic];

    Image backdrop = null!;
    Podium podium = null!;
    Image halo = null!;
    Image flash = null!;
    UiElement title = null!;
    Label titleText = null!;
    UiElement rewardTxt = null!;
    UiElement startPos = null!;
    UiElement[] endPos = [];
    GiftBoxItem[] giftBoxItems = [];
    UiParticles openFx = null!;
    UiParticles fxStarBg = null!;
    Button openBtn = null!;
    Button backBtn = null!;
    UiElement openText = null!;
    UiElement adsOpenText = null!;

    public static readonly Template<GiftBoxPanel> Template = new(panel =>
    {
        panel.titleText = Kit.Label(TextStyle.Title);
        // Has to come before RestingPlaces, which makes one place for each of these items and
        // would make none from an empty array.
        panel.giftBoxItems =
        [
            .. Enumerable.Range(0, Places).Select(_ => GiftBoxItem.Template.Build()),
        ];
        // The halo is not part of the podium and does not sink with it. It is fixed at -310, which
        // is 60 beyond OpenedHeight, and SetTheStage hides it until Celebrate.
        return Kit.Layer(
                panel.backdrop = Kit.Backdrop(Tone.Dusk),
                panel.halo = Kit.Rays(2300).Offset(0, OpenedHeight - 60),
                panel.Showcase().Pin(Anchor.Center),
                panel.title = Kit.Ribbon(panel.titleText).Pin(Anchor.Top, y: -110).FadingIn(),
                // On the ribbon that every other page of rewards has, taking the box's name's place.
                panel.rewardTxt = Kit.Ribbon(Kit.Text("Box_rewards", TextStyle.Title), Tone.Main)
                    .MinSize(width: 760)
                    .Pin(Anchor.Top, y: -110)
                    .FadingIn(),
                panel.RestingPlaces().Pin(Anchor.Center, y: 420),
                Kit.Layer([.. panel.giftBoxItems]),
                panel.Buttons().Pin(Anchor.Bottom, y: 70),
                panel.flash = new Image().Tinted(Color.Clear).Fill()
            )
            .Named("Gift box");
    });

    Podium Showcase()
    {
        podium = new(PodiumHeight);
        fxStarBg = podium.AddEffect(GiftBoxMotion.Fountain);
        openFx = podium.AddEffect([.. Effects.Evolved, .. Effects.Confetti]);
        // A child of the podium, so the point that rewards jump from sinks and shrinks with the
        // box. HandOut reads its position anew for each reward.
        startPos = Kit.Stack().Size(0).Pin(Anchor.Center, y: -PodiumHeight * 0.02f);
        return podium.With(startPos);
    }

    Column RestingPlaces()
    {
        // These stacks stay empty and only mark positions: the items live in a layer of their own
        // and jump to them. Show turns off the places from count onwards, so 3 boxes leave 3
        // places in the layout.
        endPos =
        [
            .. giftBoxItems.Select(_ => Kit.Stack().Size(GiftBoxItem.Size, GiftBoxItem.Size + 70)),
        ];
        return Kit.Column([.. endPos.Chunk(PlacesInRow).Select(row => Kit.Row([.. row]))]);
    }

    Row Buttons()
    {
        openText = Kit.Text("Box_open", TextStyle.Button).OneLine();
        adsOpenText = Kit.Row(
            Kit.Icon("control/advert", 68),
            Kit.Text("Box_open", TextStyle.Button).OneLine()
        );
        // One button carries both faces, and Show picks the plain text or the one with the advert
        // icon by the ads flag.
        openBtn = Kit.Button(Tone.Main, OnClick_Open, openText, adsOpenText)
            .Named("Box_open")
            .Large()
            .Pulsing(0.06f);
        backBtn = Kit.Button(Tone.Confirm, "Continue", OnClick_Back).Named("Box_back").Large();
        // The box comes on where the page before had its continue, which a quick second tap would open unseen.
        return Kit.Row(backBtn, openBtn).Gap(Theme.LargeGap).Settling();
    }

    void SetTheStage()
    {
        // Relies on the box ids following NormalBox without a gap, in the order of giftType.
        string name = RewardLine.Items(ItemIds.NormalBox + giftType).Name;
        titleText.Text = count > 1 ? $"{name} x{count}" : name;
        title.SetActive(true);
        backdrop.Sprite = Skins.Backdrop(Tone.Dusk);
        halo.SetActive(false);
        // A sinking tween that was still running would pull the podium away from the values set
        // next.
        podium.KillTweens();
        podium.Scaled(1).AnchoredPosition = new(0, WaitingHeight);
        fxStarBg.Stop();
        fxStarBg.Clear();
    }

    void LetTheLightOut()
    {
        fxStarBg.Play();
        VibrationExtension.VibGiftBox();
        podium.TweenScale(OpenedScale, 0.7f);
        podium.TweenAnchoredY(OpenedHeight, 0.7f).WithEase(Ease.InOutSine);
    }

    void Celebrate()
    {
        openFx.Play();
        AudioManager.Instance.PlaySoundConfetti();
        backdrop.Sprite = Skins.Backdrop(BoxTones[giftType]);
        halo.SetActive(true);
        // Starts from full white each time and ends clear, as the template made it, so nothing has
        // to reset it.
        flash.Tinted(Color.White).TweenAlpha(0, 0.5f);
    }
}
