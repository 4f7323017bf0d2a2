namespace Vexlor.Content;

public sealed record PassiveDesign : SkillDesign
{
    public required PassiveTrigger when { get; init; }

    /// <summary>The trigger's count or percentage.</summary>
    public int n { get; init; }
    public MonsterTypeCheck? against { get; init; }
    public StatusKind? has { get; init; }

    /// <summary>How often it may fire in a battle.</summary>
    public int? limit { get; init; }

    public TriggerRecipe Trigger => TriggerCatalogue.Recipes[when];
    public int Number => Trigger.Number ?? (int?)against ?? (int?)has ?? n;
}
