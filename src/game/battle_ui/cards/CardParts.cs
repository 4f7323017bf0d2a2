namespace Vexlor.Game.BattleUI;

/// <summary>The pieces that the battle's cards have in common.</summary>
public static class CardParts
{
    /// <summary>Six stand in a row.</summary>
    public const float SlotWidth = 156;

    /// <summary>Four stand in a row.</summary>
    public const float GridWidth = 228;

    const int LegendBadge = 3;

    /// <summary>Theme.Good, which reads on a card's dark foot.</summary>
    const string RaisedColour = "#98f068";

    /// <summary>The colour of a figure that a bonus of this many percent raised, or none.</summary>
    public static string? RaisedBy(float percent) => percent > 0 ? RaisedColour : null;

    /// <summary>A stat after its label's icon, in a colour of its own when one is given (as "#98f068").</summary>
    public static string StatText(int value, string? colour = null) =>
        colour is null
            ? $"<sprite=0>{Util.converttostring(value)}"
            : $"<sprite=0><color={colour}>{Util.converttostring(value)}</color>";

    public static Label StatLabel(string icon, float size)
    {
        var label = Kit.Label(TextStyle.Small with { Size = size }).OneLine();
        label.Sprites = [Sprite.Icon(icon)];
        return label;
    }

    /// <summary>"Lv" and the number that the label is given.</summary>
    public static Image LevelTag(Label number) =>
        new Image(
            Sprite.Rounded(number.FontSize * 0.6f),
            Kit.Row(
                    Kit.Text("Level_short", TextStyle.Small with { Size = number.FontSize * 0.8f })
                        .Tinted(Theme.Highlight)
                        .OneLine(),
                    number.OneLine()
                )
                .Gap(3)
        )
            .Tinted(Theme.Ink)
            .Padding(number.FontSize * 0.35f, 0)
            .Height(number.FontSize * 1.25f);

    /// <summary>
    /// Writes a level into a <see cref="LevelTag"/>. Three figures go without the "Lv" before them: on a card six
    /// across, the longer tag met the type and tier badges on either side of it.
    /// </summary>
    public static void ShowLevel(this Label number, int level)
    {
        const int FirstOfThreeFigures = 100;
        number.Text = $"{level}";
        number.Parent!.Children[0].SetActive(level < FirstOfThreeFigures);
    }

    /// <summary>One mark for each of the three forms, and a fourth for legends.</summary>
    public static Image[] FormBadges(float size) =>
        [
            Kit.Icon("control/medal_3", size),
            Kit.Icon("control/medal_2", size),
            Kit.Icon("control/medal_1", size),
            Kit.Icon("control/crown", size),
        ];

    public static void ShowForm(this Image[] badges, MonsterLook monster) =>
        badges.ShowOnly(monster.IsLegend ? LegendBadge : monster.Stage);

    public static void ShowOnly(this IReadOnlyList<SceneObject> choices, int index)
    {
        for (int i = 0; i < choices.Count; i++)
            choices[i].SetActive(i == index);
    }

    /// <summary>Shows the sprite, or hides the image when there is none.</summary>
    public static void ShowOrHide(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetActive(sprite is not null);
    }

    /// <summary>Shows the text, or hides the label when there is none.</summary>
    public static void ShowOrHide(this Label label, string? text)
    {
        label.Text = text ?? "";
        label.SetActive(text is not null);
    }

    /// <summary>Flies a card's face over everything in a layer, then hands it back to its card.</summary>
    public static void Fly(
        UiElement face,
        SceneObject over,
        Vector3 to,
        float seconds,
        Action? landed
    )
    {
        var (home, from) = (face.Parent, face.Position);
        face.SetParent(over);
        face.Position = from;
        face.TweenPosition(to, seconds)
            .WithEase(Ease.InQuad)
            .Unscaled()
            .OnComplete(() =>
            {
                face.SetParent(home);
                face.AnchoredPosition = Vector2.Zero;
                landed?.Invoke();
            });
    }
}
