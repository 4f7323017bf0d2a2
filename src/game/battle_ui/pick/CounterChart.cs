/*
 * Lists the pairings in which the attacker's factor is above 1, one row each. The rows are worked
 * out while the chart is being built, so showing it again only switches the same elements on.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>Which type beats which, read from the table that damage uses.</summary>
public sealed class CounterChart : Component
{
    /// <summary>
    /// Assigned while Template builds the chart; PickupPanel then hangs its hand on it, so it has
    /// to build the chart first.
    /// </summary>
    public Button closeBtn = null!;

    public static readonly Template<CounterChart> Template = new(chart =>
        Kit.Modal(
            Kit.Text("Counter_chart", TextStyle.Title),
            () => chart.SetActive(false),
            Kit.Text("Counter_chart_hint"),
            Kit.Column([.. Advantages()]),
            Kit.Row(chart.closeBtn = Kit.Button(Tone.Confirm, "OK", () => chart.SetActive(false)))
        )
    );

    public static Button OpenButton(Action onClick, float size) =>
        Kit.IconButton(Tone.Neutral, "element/all", onClick, size).Named("Type chart");

    static IEnumerable<SceneObject> Advantages()
    {
        var table = MonsterFormulas.CreateTypeTable();
        // Rows come grouped by attacker. A factor of 2 gives a row marked x2, while 1 or 0.5 gives
        // none.
        return from attacker in Enum.GetValues<Element>()
            from defender in Enum.GetValues<Element>()
            let factor = table[(int)attacker, (int)defender]
            where factor > 1
            select Kit.Well(
                Kit.Row(
                    Type(attacker),
                    Kit.Badge(
                        Tone.Main,
                        Kit.Label(TextStyle.Value, $"x{factor}"),
                        Kit.Icon("control/right", 44)
                    ),
                    Type(defender)
                )
            );
    }

    static Row Type(Element element)
    {
        // The tone's name picks both the icon and the text key, so each needs an entry under that
        // name.
        var tone = Tone.OfElement((int)element);
        return Kit.Row(
                Kit.Icon($"element/{tone.Name}"),
                Kit.Text($"Type_{tone.Name}").Left().OneLine().Grow()
            )
            .Gap(Theme.SmallGap)
            .Width(280);
    }
}
