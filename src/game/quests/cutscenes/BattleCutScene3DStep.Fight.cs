using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

partial class BattleCutScene3DStep
{
    const int damageBase = 2958;
    const int flameLegendBaseHP = 15000;
    const int ComboHits = 5;
    const float HeavyShake = 10;
    const float LightShake = 6;
    const float ShakeSeconds = 0.3f;
    const float EffectSeconds = 2;

    /// <summary>
    /// The hero's plate counts in tenths of its health, as the story gives them: four left after the
    /// legend's fire, two after its answer. A tenth is written as this much, so that the plate reads
    /// on the scale of the blows that float up beside it, as the legend's does.
    /// </summary>
    const int HeroTenth = 1600;

    static readonly string[] textArray_2 = ["Final_Map1_Quest_1f_1", "Final_Map1_Quest_1f_2"];
    const string WonLine = "Final_Map1_Quest_1f_won";
    const float PlateFadeSeconds = 0.5f;

    public int curFlameLegendHP { get; private set; } = flameLegendBaseHP;

    static string Wound(int from, int to) => $"<color=red>-{Chance.Range(from, to)}</color>";

    IEnumerator<Wait> Fight()
    {
        ShowHealthBars(true);
        ShowHeroHealth(10);
        enemy.SetHealthValue(curFlameLegendHP, flameLegendBaseHP);
        yield return Wait.For(LegendAttacks());

        bool isDialogShowed_2 = false;
        battleLegendTut.barkUI.ShowSequenceTexts(
            textArray_2,
            () => isDialogShowed_2 = true,
            null,
            null
        );
        yield return Wait.Until(() => isDialogShowed_2);

        yield return Wait.For(Strike(() => battleLegendTut.isStrikeClicked));
        Toast(startPos, DataConfigManager.Instance.GetLocalize("Miss"));
        AudioManager.Instance.PlaySoundSFX(AssetsSO.Instance.audioAssetSO.atkMissSFx);
        yield return Wait.Seconds(3);

        yield return Wait.For(Strike(() => battleLegendTut.isStrikeClicked_2));
        Blow(startPos, Wound(3112, 3598), LightShake);
        ShowHeroHealth(2);
        yield return Wait.Seconds(3);

        yield return Wait.For(FinishingSkill());
        enemy.Element.Group.TweenAlpha(0, 1);
        AudioManager.Instance.TweeningBGMusicVolumn(0, 2);
        FireVfx.SetActive(false);
        yield return Wait.Seconds(2);

        // The legend is gone, and the fight would end with it unless somebody said so.
        player.Element.Group.TweenAlpha(0, PlateFadeSeconds);
        battleLegendTut.ShowOutcome(DataConfigManager.Instance.GetDialogText(WonLine));
        yield return Wait.Seconds(BattleOutcome.Seconds);

        AudioManager.Instance.PlayMainMusicBG(Whereabouts.currentWorldID);
        Advance();
    }

    IEnumerator<Wait> LegendAttacks()
    {
        playableDirector.Play(playableTimelines[0]);
        yield return Wait.Seconds(1.5f);

        var fire = Pool.Spawn(fireSkill, startPos);
        fire.Object.At(0, 0.2f, 0).LocalScale = new(0.3f);
        Pool.Despawn(fire, EffectSeconds);
        Blow(startPos, Wound(9000, 10000), HeavyShake);
        ShowHeroHealth(4);
        yield return Wait.Seconds(4);
    }

    IEnumerator<Wait> Strike(Func<bool> isTapped)
    {
        battleLegendTut.ShowTutStrike();
        yield return Wait.Until(isTapped);

        int damage = (int)(battleLegendTut.bonusDamage * damageBase);
        playableDirector.Play(playableTimelines[1]);
        yield return Wait.Seconds(1.5f);

        EffectManager.Instance.SpawnHitEffect(endPos.Position + Vector3.UnitY);
        Blow(endPos, $"-{damage}", LightShake);
        Hurt(damage);
        yield return Wait.Seconds(2);
    }

    IEnumerator<Wait> FinishingSkill()
    {
        battleLegendTut.ShowTutSkill();
        yield return Wait.Until(() => battleLegendTut.isSkill1Clicked);

        playableDirector.Play(playableTimelines[2]);
        GrassVfx.SetActive(true);
        yield return Wait.Seconds(3);
        Pool.Despawn(Pool.Spawn(skill, endPos.Position), EffectSeconds);
        yield return Wait.Seconds(0.5f);

        int share = curFlameLegendHP / ComboHits;
        for (int hit = 0; hit < ComboHits; hit++)
        {
            Hurt(share);
            Blow(endPos, Wound(500, 800), HeavyShake);
            yield return Wait.Seconds(0.3f);
        }
        Hurt(curFlameLegendHP);
        GrassVfx.SetActive(false);
        yield return Wait.Seconds(1);
    }

    void ShowHeroHealth(int tenths) => player.SetHealthValue(tenths * HeroTenth, 10 * HeroTenth);

    void Hurt(int damage)
    {
        curFlameLegendHP -= damage;
        enemy.SetHealthValue(curFlameLegendHP, flameLegendBaseHP);
    }

    void Blow(SceneObject victim, string text, float shake)
    {
        Toast(victim, text);
        EffectManager.Instance.PlayHitSound();
        Shake(shake, ShakeSeconds);
    }

    // The blows stack as a battle's do, so that each of the finishing combo reads alone.
    static void Toast(SceneObject over, string text)
    {
        var effects = EffectManager.Instance;
        var toast = effects.GetWorldToastPanel(over.Position + Vector3.UnitY * 2);
        toast.Show(text);
        effects.risingNumbers.Add(toast);
    }
}
