namespace Vexlor.Game.Quests;

partial class BarkUI
{
    const float BoxHeight = 350;
    const float PortraitSize = 300;
    const float PortraitInset = 30;
    const float TalkButtonSize = 150;

    /// <summary>Clear of the head, for someone who shows no name.</summary>
    const float TalkButtonLift = 240;

    /// <summary>Between the name and the button beside it.</summary>
    const float TalkButtonGap = 24;

    /// <summary>How far past the end of a name the talk button beside it reaches, in canvas units.</summary>
    public const float TalkButtonBeside = TalkButtonGap + TalkButtonSize;

    static readonly TextStyle Speech = TextStyle.Body with { Size = 48 };

    static readonly Sprite Gloom = Sprite.FromSvg(
        "dialogue gloom",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 128">
          <linearGradient id="fade" x2="0" y2="1">
            <stop stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff"/>
          </linearGradient>
          <rect width="16" height="128" fill="url(#fade)"/>
        </svg>
        """
    );

    public Button talkBtn = null!;
    public Button skipBtn = null!;
    public Image dialogBg = null!;
    public DialogBark dialogPanel = null!;
    public WordWriting wordWriting = null!;
    public Image characterNameColor = null!;
    public Image playerAvatar = null!;
    public Image npcAvatar = null!;
    public Label nameTxt = null!;
    public Label barkText = null!;

    UiElement talkAnchor = null!;
    UiElement moreMark = null!;
    Image playerFrame = null!;
    Image npcFrame = null!;

    /// <summary>The face that the speaker's frame waits for, as a portrait may still be being taken.</summary>
    Sprite? awaitedFace;
    Speakers.Side speakerSide;

    public static readonly Template<BarkUI> Template = new(bark =>
        Kit.Layer(
                bark.talkAnchor = Kit.Stack(
                        bark.talkBtn = Kit.RoundButton(
                                Tone.Main,
                                "control/chat",
                                null,
                                bark.OnClick_Talk,
                                TalkButtonSize
                            )
                            .Named("Talk")
                            .Pin(Anchor.Center, y: TalkButtonLift)
                            .PoppingIn()
                            .Hidden()
                    )
                    .Size(0)
                    .Pin(Anchor.Center),
                bark.dialogBg = new Image(Gloom) { PreserveAspect = false }
                    .Tinted(Theme.Shade)
                    .Height(2.4f * BoxHeight)
                    .Pin(Anchor.Bottom)
                    .FillWidth()
                    .Hidden(),
                bark.dialogPanel = bark.Box().Hidden().Add<DialogBark>(),
                bark.skipBtn = Kit.TapAnywhere(bark.OnClick_Skip).Named("Dialogue_Next").Hidden()
            )
            .Named("Dialogue")
    );

    /// <summary>The speaker leans on the top of the box, from the player's side or from the other.</summary>
    Stack Box()
    {
        barkText = Kit.Label(Speech).Left();
        wordWriting = WordWriting.On(barkText);
        wordWriting.timeBtwChars = 0.03f;
        const float Rim = BoxHeight - 70;

        return Kit.Stack(
                Kit.Panel(barkText).Padding(56, 74, 56, 50).Fill(),
                playerFrame = Portrait(out playerAvatar)
                    .Pin(Anchor.BottomLeft, PortraitInset, Rim + 24),
                npcFrame = Portrait(out npcAvatar)
                    .Pin(Anchor.BottomRight, -PortraitInset, Rim + 24),
                characterNameColor = Kit.Badge(
                        Speakers.Stranger,
                        nameTxt = Kit.Label(TextStyle.Button).OneLine()
                    )
                    .Padding(36, 10)
                    .MinSize(220, 84),
                moreMark = Kit.Stack(Kit.Icon("control/pointer", 64).Rotated(180))
                    .Named("Dialogue_More")
                    .Pin(Anchor.BottomRight, -36, 34)
                    .Bobbing(10)
                    .Hidden()
            )
            .Size(1080 - 2 * Theme.Margin, BoxHeight)
            .Pin(Anchor.Bottom, y: 60)
            // Only the last little way: sprung up from nothing, the box, nearly as wide as the window,
            // swelled past both of its edges.
            .FadingIn();
    }

    /// <summary>The round frame that a speaker's face is shown in.</summary>
    public static Image Portrait(out Image face) =>
        new Image(
            Skins.RoundButton(Speakers.Stranger),
            new Image(Sprite.Circle, face = Kit.Picture(PortraitSize - 20))
                .Tinted(Theme.Well)
                .Size(PortraitSize - 44)
                .Offset(0, 5)
                .Masked()
        ).Size(PortraitSize);

    void ShowSpeaker(string? name, Tone plate, Speakers.Side side, Sprite? face)
    {
        const float Rise = 42;
        characterNameColor.SetActive(!string.IsNullOrEmpty(name));
        characterNameColor.Sprite = Skins.Tag(plate);
        nameTxt.Text = name ?? "";

        // The plate tucks in beside the portrait.
        float inset = PortraitInset + (side == Speakers.Side.Unseen ? 0 : PortraitSize);
        if (side == Speakers.Side.Npc)
            characterNameColor.Pin(Anchor.TopRight, -inset, Rise);
        else
            characterNameColor.Pin(Anchor.TopLeft, inset, Rise);

        playerAvatar.Sprite = npcAvatar.Sprite = face;
        playerFrame.Sprite = npcFrame.Sprite = Skins.RoundButton(plate);
        (awaitedFace, speakerSide) = (face, side);
        ShowFrame();
    }

    /// <summary>An empty frame never shows: until its face is ready, the speaker's side stays bare.</summary>
    void ShowFrame()
    {
        bool isReady = awaitedFace is null || Snapshots.Developer is null || awaitedFace.Prepare();
        if (isReady)
            awaitedFace = null;
        playerFrame.SetActive(isReady && speakerSide == Speakers.Side.Player);
        npcFrame.SetActive(isReady && speakerSide == Speakers.Side.Npc);
    }
}
