/*
 * Plays one of three shows on the preview stage: an evolution, a hatching, or the receipt of an
 * egg. Each starts with Begin, which clears what the last show left behind and keeps the close
 * callback. Evolution runs as a timed routine and hatching through a timer and the egg's shake;
 * both meet in Reveal and ShowResult, which swap in the new form and bring up its stats. The Next
 * button ends each show through OnClick_Next, which clears the stage, hides the screen and then
 * tells the caller.
 */
namespace Vexlor.Game.Home;

/// <summary>
/// The whole screen given over to an evolution or a hatching. The records have changed already: it only
/// shows. The caller activates it first.
/// </summary>
public sealed partial class UpgradeDisplayPanel : Component
{
    const float MusicVolumeAfter = 0.3f;

    /// <summary>Seconds before an egg starts to shake.</summary>
    public float displayTime = 0.5f;

    /// <summary>
    /// Belongs to the current show and is called once at most, since OnClick_Next clears it before
    /// the call.
    /// </summary>
    Action? _onClose;
    SkillLook skill;
    int mLevel;
    /// <summary>
    /// True from the moment Evolve fades the music out until it has been faded back in; the egg
    /// shows leave it false.
    /// </summary>
    bool isMusicSilenced;

    static CharacterView Preview => GameplaySceneManager.Instance.characterView;
    static DataConfigManager Tables => DataConfigManager.Instance;
    static AudioManager Audio => AudioManager.Instance;

    /// <summary>The old form must be on the preview stage.</summary>
    public void EvoluteMonsterAction(UserMonsterDataRuntime _data, Action? onClose)
    {
        DataRuntimeManager.Instance.OtherData.TutEvo = false;
        Begin(onClose);
        StartRoutine(Evolve(_data));
    }

    /// <summary>The egg must be on the preview stage.</summary>
    public void OpenEggAction(int id, int level, int evoLevel, Action? onClose)
    {
        Begin(onClose);
        // The monster appears only when the shake reports its end, so the length of the shake
        // decides when Hatch runs.
        Timer.Schedule(
            this,
            displayTime,
            () =>
            {
                evoStart.Play();
                evoP1.Play();
                Audio.PlayEvolveAudio();
                Preview.EggShake(() => Hatch(id, level, evoLevel));
            }
        );
    }

    /// <summary>Celebrates the egg on the preview stage, without opening it.</summary>
    public void GetEggAction()
    {
        // Nobody waits for this show to close. The stats panel stays hidden as Begin left it, and
        // Next appears after a second.
        Begin(null);
        ShowTitle(Tables.GetLocalize("Egg_received"));
        Timer.Schedule(this, 1, () => nextBtn.SetActive(true));
    }

    /// <summary>
    /// Next can be pressed while Evolve is in its last two seconds, before it has restored the
    /// music, so that is done here as well.
    /// </summary>
    public void OnClick_Next()
    {
        RestoreMusic();
        Preview.EndViewMonster();
        Preview.EndViewEgg();
        SetActive(false);
        // The field is emptied before the call because the callback may open this screen again and
        // set a new one, which clearing afterwards would wipe out.
        var close = _onClose;
        _onClose = null;
        close?.Invoke();
    }

    /// <summary>
    /// Uses the skill and level that ShowResult stored last. Levels are kept from 0 and the popup
    /// is given them from 1, so a stored 15 goes in as 16.
    /// </summary>
    public void OnShowSkillInfo()
    {
        skillPopup.SetActive(true);
        skillPopup.Init(
            skill.Kind == SkillMonsterType.skill1,
            skill.Id,
            skill.Species,
            mLevel + 1,
            isActiveSkill: true
        );
    }

    /// <summary>
    /// Clear follows Stop so that particles already in the air vanish too and do not drift into the
    /// next show.
    /// </summary>
    public void ClearFx()
    {
        rotatePanel.SetActive(false);
        evoP2.SetActive(false);
        foreach (var effect in new[] { evoStart, evoP0, evoP1, rainbowShower })
        {
            effect.Stop();
            effect.Clear();
        }
    }

    /// <summary>
    /// Next is hidden until the show has something to close on, which also keeps the player from
    /// leaving halfway through an animation.
    /// </summary>
    void Begin(Action? onClose)
    {
        _onClose = onClose;
        // An evolution still running would otherwise go on to reveal its own monster in the middle
        // of the new show.
        StopAllRoutines();
        ClearFx();
        title.SetActive(false);
        statsPanel.SetActive(false);
        nextBtn.SetActive(false);
        backdrop.Sprite = Skins.Backdrop(Tone.Dusk);
        // A zoom still under way would fight the new one over the scale.
        mainPanel.KillTweens();
        mainPanel.Scaled(1).TweenScale(CloseUpScale, 0.6f);
    }

    /// <summary>
    /// The old form stays up while the effects build for 0.5 + 1 + 0.3 + 2.5 = 4.3 seconds. The new
    /// form then appears, its stats follow a second later, and the music returns two seconds after
    /// that.
    /// </summary>
    IEnumerator<Wait> Evolve(UserMonsterDataRuntime monster)
    {
        evoStart.Play();
        isMusicSilenced = true;
        Audio.TweeningBGMusicVolumn(0, 0.2f);
        Audio.PlayEvolveAudio();
        yield return Wait.Seconds(0.5f);

        Preview.StartViewAction();
        yield return Wait.Seconds(1);

        evoP0.Play();
        Preview.RotateMonster(5);
        yield return Wait.Seconds(0.3f);

        evoP1.Play();
        yield return Wait.Seconds(2.5f);

        // The record has already evolved, so its stage is the new form.
        Reveal(monster.id, monster.Look().Stage);
        yield return Wait.Seconds(1);

        ShowBonusStats(monster);
        yield return Wait.Seconds(2);

        RestoreMusic();
    }

    /// <summary>
    /// The egg leaves the stage before the monster is placed on it. Unlike an evolution, title and
    /// stats come up at once with the reveal.
    /// </summary>
    void Hatch(int id, int level, int evoLevel)
    {
        Preview.EndViewEgg();
        Reveal(id, evoLevel);
        ShowTitle(
            string.Format(
                Tables.GetLocalize("Congra_Egg"),
                Tables.GetMonsterDataConfig(id).names[evoLevel]
            )
        );
        // A hatched monster is shown at rank 0 and without earlier stats, so the rows hold plain
        // numbers.
        ShowResult(id, level, evoLevel, stat => stat.Of(id, level, rank: 0));
    }

    /// <summary>
    /// The white flash covers the moment at which the model and backdrop change, then fades over
    /// 0.6 seconds. A fade left from before is killed first, or it would keep changing the alpha.
    /// </summary>
    void Reveal(int id, int form)
    {
        evoP0.Stop();
        evoP1.Stop();
        evoP2.SetActive(true);
        flash.KillTweens();
        flash.Tinted(Color.White).TweenAlpha(0, 0.6f);
        backdrop.Sprite = Skins.Backdrop(Tone.OfElement(Tables.GetMonsterType(id)));
        VibrationExtension.VibUpgradeMonster();
        Preview.StartViewMonster(id, form, isEvoLevel: true, room: RoomUnderTitle);
        Preview.StartViewAction();
    }

    /// <summary>
    /// Needs a form of at least 1, since the title also names the form before it: at form 1 it
    /// reads names[0] and names[1].
    /// </summary>
    void ShowBonusStats(UserMonsterDataRuntime monster)
    {
        int form = monster.Look().Stage;
        var names = Tables.GetMonsterDataConfig(monster.id).names;
        ShowTitle(
            string.Format(
                Tables.GetLocalize("Congra_Evol"),
                $"<color=orange>{names[form - 1]}</color>",
                $"<color=orange>{names[form]}</color>!"
            )
        );
        // The record holds only the present state, so the earlier stats are computed again for one
        // level lower. A monster now at level 15 is compared with itself at level 14.
        ShowResult(
            monster.id,
            monster.level,
            form,
            stat => stat.Of(monster, monster.level),
            stat => stat.Of(monster, monster.level - 1)
        );
    }

    /// <summary>
    /// Confetti and the cheerful sound go with each title, so this is called once in a show.
    /// </summary>
    void ShowTitle(string text)
    {
        titleText.Text = text;
        title.SetActive(true);
        rainbowShower.Play();
        Audio.PlayPositiveAudio();
    }

    /// <param name="before">What the stats were, for a change; none shows them as they are.</param>
    void ShowResult(
        int id,
        int level,
        int form,
        Func<ShownStat, int> after,
        Func<ShownStat, int>? before = null
    )
    {
        // Both versions of a row are written each time, and whether there is a before decides
        // which is visible. The screen is reused, so the visibility has to be set both ways.
        for (int row = 0; row < ShownStat.All.Length; row++)
        {
            var stat = ShownStat.All[row];
            statTexts[row].Hidden(before is not null).Text = $"{after(stat)}";
            statChanges[row].SetActive(before is not null);
            statsBefore[row].Text = before is null ? "" : $"{before(stat)}";
            statsAfter[row].Text = $"{after(stat)}";
        }

        // Each evolution brings a skill.
        skillBtn.SetActive(form > 0);
        (skill, mLevel) = (
            new(id, form == 1 ? SkillMonsterType.skill1 : SkillMonsterType.skill2),
            level
        );
        // Form 1 brings skill1 and form 2 skill2. Form 0 also falls to skill2, but its button is
        // hidden, so that choice is not seen.
        skillImg.Show(skill);
        skillName.Text = skill.Name;

        rotatePanel.SetActive(true);
        statsPanel.SetActive(true);
        nextBtn.SetActive(true);
    }

    /// <summary>
    /// Both the end of Evolve and the Next button call this, and the flag makes the second call do
    /// nothing. It also keeps the egg shows from changing a volume that they did not lower.
    /// </summary>
    void RestoreMusic()
    {
        if (isMusicSilenced)
            Audio.TweeningBGMusicVolumn(MusicVolumeAfter, 0.5f);
        isMusicSilenced = false;
    }
}
