namespace Vexlor.Game.Quests;

/// <summary>The count of a step that asks for several of something.</summary>
public sealed class QuestProgressBar : Component
{
    public const float Height = 40;

    public static readonly Template<QuestProgressBar> Template = new(view =>
        Kit.Column(view.progressBar = Kit.Bar(Tone.Confirm, Height))
    );

    ValueBar progressBar = null!;

    public void ShowProgress(bool isShow, int currentValue, int maxValue)
    {
        SetActive(isShow);
        if (isShow)
            progressBar.Show(currentValue, maxValue);
    }
}
