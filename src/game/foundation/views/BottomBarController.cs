namespace Vexlor.Game.Foundation;

/// <summary>A screen's row of tabs. Its owner says which is chosen; a tap alone changes nothing.</summary>
public sealed class BottomBarController : Component
{
    const int RestingLook = 0;
    const int ChosenLook = 1;
    const int MostTabsThatLean = 4;

    public List<Button> btns = [];
    public List<Label> unSelectText = [];

    public void SelectPanelNumber(int number)
    {
        for (int i = 0; i < btns.Count; i++)
        {
            btns[i].Children[RestingLook].SetActive(i != number);
            btns[i].Children[ChosenLook].SetActive(i == number);
        }
        SetUnselectedText(number);
    }

    /// <summary>Draws the chosen tab over its neighbours, and leans far captions away from it.</summary>
    public void SetUnselectedText(int buttonPos)
    {
        if (btns.Count > MostTabsThatLean)
            return;

        btns.ElementAtOrDefault(buttonPos)?.SetAsLastSibling();
        for (int i = 0; i < unSelectText.Count; i++)
            unSelectText[i].Alignment = Lean(i, buttonPos);
    }

    public void Show(bool value) => SetActive(value);

    Alignment Lean(int tab, int chosen) =>
        (chosen, btns.Count, tab) switch
        {
            (0, _, _) or (1, 4, 2) => Alignment.End,
            (2, 3, _) or (2, _, 0) or (3, 4, _) => Alignment.Start,
            _ => Alignment.Center,
        };
}
