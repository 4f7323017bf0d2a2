namespace Vexlor.Game.Foundation;

/// <summary>The badge of a tier from 1 to 6. The top two gleam, and the highest sparkles.</summary>
public sealed class TierController : Component
{
    const int FirstShinyTier = 5;
    const int TopTier = 6;

    public List<SceneObject> tierObjs = [];
    public Shine? shinyEffectForUGUI;
    public SceneObject? fxStar;

    /// <summary>The badges carry their letters, so only a view that spells the tier out has this.</summary>
    public Label? tierTxt;
    public List<string> tierNames = ["C", "B", "B", "A", "S", "SS+"];

    public void SetTier(int tier)
    {
        for (int i = 0; i < tierObjs.Count; i++)
            tierObjs[i].SetActive(i == tier - 1);
        fxStar?.SetActive(tier == TopTier);
        shinyEffectForUGUI?.Enabled = tier >= FirstShinyTier;
    }

    public void SetText(int tier) => tierTxt?.Text = tierNames[tier - 1];
}
