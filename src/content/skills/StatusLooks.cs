/*
 * Chooses icons and particle effects for statuses. StatusCatalogue.Create calls IconOf with the
 * finished status and EffectsOf with the kind alone, and Protects judges a kind by the effect that
 * EffectsOf gives it. The effect templates are made once and shared by all statuses.
 */
using System.Text.Json;
using static Vexlor.Content.StatusKind;

namespace Vexlor.Content;

/// <summary>The icon of each status, and what plays when it acts.</summary>
static class StatusLooks
{
    static readonly Template<ParticleEffect> Boost = BattleEffects.Of(Effects.Buff);
    static readonly Template<ParticleEffect> Hinder = BattleEffects.Of(Effects.Debuff);
    static readonly Template<ParticleEffect> Mend = BattleEffects.Of(Effects.Heal);
    static readonly Template<ParticleEffect> Protect = BattleEffects.Of(Effects.Shield);
    static readonly Template<ParticleEffect> Flames = BattleEffects.Of(
        ElementEffects.Impact(Element.Fire)
    );
    /// <summary>
    /// Poison, Doom and Ghost use this as their only effect, Sacrifice and Hex together with
    /// Hinder.
    /// </summary>
    static readonly Template<ParticleEffect> Fumes = BattleEffects.Of(
        ElementEffects.Impact(Element.Ghost)
    );

    /// <summary>
    /// The answer follows from the looks, so giving a kind another effect in EffectsOf can change
    /// it here too.
    /// </summary>
    public static bool Protects(StatusKind kind) =>
        EffectsOf(kind).targetMonsterVfx is var effect && (effect == Protect || effect == Mend);

    /// <summary>
    /// The arms by kind must come first: Burn, Poison and Regrow are all HealingStatus, and would
    /// otherwise get the same icon as Heal. For example, AttackUp gives stat/attack with status/up.
    /// </summary>
    public static StatusBase.StatusIcon IconOf(StatusKind kind, StatusBase status) =>
        status switch
        {
            _ when kind == Burn => Icons("element/fire", "status/down"),
            _ when kind == Poison => Icons("status/healing", "status/down"),
            _ when kind == Regrow => Icons("status/healing", "status/up"),
            _ when kind == Ghost => Icons("status/revive", "element/ghost"),
            ChangeStatStatus { adjust: Adjust.Increase } change => Icons(
                $"stat/{change.stat}",
                "status/up"
            ),
            ChangeStatStatus change => Icons($"stat/{change.stat}", "status/down"),
            ChangeSpecifiedStatStatus change => Icons(OwnIcon(status), $"stat/{change.stat}"),
            TransferStatStatus transfer => Icons(
                OwnIcon(status),
                $"stat/{transfer.statToTransfer}"
            ),
            _ => Icons(OwnIcon(status)),
        };

    /// <summary>
    /// Kinds not named here go by their recipe: Pin is a Debuff and gets Hinder. A new kind
    /// therefore needs a recipe or an arm of its own.
    /// </summary>
    public static StatusBase.StatusVfx EffectsOf(StatusKind kind) =>
        kind switch
        {
            Nothing => default,
            Burn => new(null, Flames),
            Poison or Doom or Ghost => new(null, Fumes),
            Recoil => new(Hinder, null),
            Sacrifice or Hex => new(Fumes, Hinder),
            StealAttack or StealSpeed => new(Boost, Hinder),
            StealHealth => new(Mend, Hinder),
            Heal or Regrow or Drain or Cleanse or Revive => new(null, Mend),
            Shield or Fortify or Padding or Brace => new(null, Protect),
            CritWard or ElementWard or StatWard or MindWard => new(null, Protect),
            _ => new(null, StatusCatalogue.Recipes[kind].Type == SkillType.Buff ? Boost : Hinder),
        };

    /// <summary>An <c>ArmorSpikeStatus</c> is drawn in <c>status/armor_spike</c>.</summary>
    static string OwnIcon(StatusBase status) =>
        $"status/{JsonNamingPolicy.SnakeCaseLower.ConvertName(status.GetType().Name[..^nameof(Status).Length])}";

    static StatusBase.StatusIcon Icons(string main, string? sub = null) =>
        new(Sprite.Icon(main), sub is null ? null : Sprite.Icon(sub));
}
