using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Zel;

// The strike buttons.
partial class InGamePanel
{
    public void ShowAttackBtns(bool show)
    {
        bool isPlain =
            Flags.FirstBattle || (Flags.TutSuperCrit && IsCatchBattle) || Encounter.isPvPBattle;
        // While a strike plays its bonus stands on the struck button, and the others stay beside it, greyed.
        bool isStruck = !show && struckPlate.ActiveSelf;
        attackGroup.SetActive((show || isStruck) && !isPlain);
        attackTutGroup.SetActive((show || isStruck) && isPlain);
        bottomBtnGroup.SetActive(show);
        if (show)
        {
            struckPlate.SetActive(false);
            foreach (var button in StrikeButtons)
                button.Group.Alpha = 1;
        }

        int limit = Remote.X3DamageLimit(DataRuntimeManager.Instance.TransformData.currentWorldID);
        triplePlace.SetActive(limit > 0);
        attackAdsBtn.SetActive(BattleScreen.countX3Damage < limit);
        txtAmountCrit.Text = $"{limit - BattleScreen.countX3Damage}/{limit}";
        specialAtk_free.SetActive(Flags.TutSuperCrit);
        specialAtk_ads.SetActive(!Flags.TutSuperCrit);

        AllowStrikes(show);
        GamePlay.isUseSkill = false;
    }

    /// <summary>Whether the bonus of the player's strike stands where the strike buttons were.</summary>
    public bool ShowsStruckBonus => struckPlate.ActiveSelf;

    public void DisableAllAtkBtn() => AllowStrikes(false);

    public void OnClick_NormalAtk() => Strike(isSpecial: false);

    public void OnClick_SpecialAtk()
    {
        if (Flags.TutSuperCrit)
        {
            Strike(isSpecial: true);
            return;
        }

        Adverts.ShowReward(
            () =>
            {
                // The turn may have been taken while the advert was still loading.
                if (!attackBtn.Interactable)
                    return;

                BattleScreen.countX3Damage++;
                SpecialAtkStartCountDown(Remote.timeShowUpgradeAdsBtn);
                BattleAnalytics.SpecialDamage(Rounds.curMonster!.Id);
                Strike(isSpecial: true);
            },
            "Battle_X3Damage"
        );
    }

    public void SpecialAtkStartCountDown(float time) => StartRoutine(CountDown(time));

    public void PlayAtkPartical(bool isSpecial)
    {
        SetParticalColor(Teams.bonusDamage, isSpecial);
        foreach (var particles in atkParticalSystems)
        {
            particles.Clear();
            particles.Play();
        }
    }

    public void SetParticalColor(float atklValue, bool isSpecial)
    {
        var tone = isSpecial ? Tone.Premium : DamageBonuses.ToneOf(atklValue);
        struckBonus.Text = isSpecial ? "x3" : $"x{atklValue}";
        struckPlate.Sprite = Skins.Card(tone);
        atkParticalSystems.ForEach(particles => particles.Color = tone.Light);
    }

    void Strike(bool isSpecial)
    {
        DisableAllAtkBtn();
        PlayStrikeClick();
        PlayAtkPartical(isSpecial);
        Cover(
            isSpecial ? attackAdsBtn
            : attackTutGroup.ActiveSelf ? attackTutBtn
            : attackBtn
        );
        TurnBaseEvent.MonsterStartAtkTrigger(isSpecial);
    }

    /// <summary>
    /// The bonus stands on the struck button alone, and the other keeps its place: across both, it read as an
    /// attack grown wide, and a tap at its middle fell between the two once they came back.
    /// </summary>
    void Cover(Button struck)
    {
        const float Side = 4;
        const float Foot = 10;
        var (whole, button) = (strikes.ScreenRect, struck.ScreenRect);
        float units = 1 / strikes.Canvas!.ScaleFactor;
        struckPlate.Fill(
            (button.X - whole.X) * units + Side,
            (whole.Max.Y - button.Max.Y) * units + Side,
            (whole.Max.X - button.Max.X) * units + Side,
            (button.Y - whole.Y) * units + Foot
        );
        struckPlate.SetActive(true);
        struck.Group.Alpha = 0;
    }

    // The target goes with the strikes: lit in a greyed dock, it looked as if it could still be pressed.
    /// <summary>
    /// The skills grey with the attack: held off only, they kept their colour through the foe's turn and the
    /// last faint, and a tap on one that looked ready did nothing.
    /// </summary>
    void AllowStrikes(bool allowed)
    {
        attackBtn.Interactable = attackTutBtn.Interactable = targetBtn.Interactable = allowed;
        skill1Panel.btn.Interactable = skill2Panel.btn.Interactable = allowed;
        attackAdsBtn.Interactable = allowed && !countdown.ActiveSelf;
    }

    IEnumerator<Wait> CountDown(float time)
    {
        attackAdsBtn.Interactable = false;
        countdown.SetActive(true);
        for (; time > 0; time--)
        {
            timeRemainTxt.Text = $"Time remain: {time}s";
            yield return Wait.RealSeconds(1);
        }
        countdown.SetActive(false);
        attackAdsBtn.Interactable = attackBtn.Interactable;
    }
}
