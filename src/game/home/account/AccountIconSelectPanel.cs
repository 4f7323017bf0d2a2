/*
 * Serves as the data source of a recycling grid with one row per species and one column per form.
 * Init loads the species and hands the panel to the list, which then fills its reused cards
 * through SetCell. Each card is given ChangePlayerAvatar, which stores the choice and redraws the
 * avatar wherever it shows. OnHide closes the picker and tells its owner.
 */
namespace Vexlor.Game.Home;

/// <summary>Lets the player choose any form of any species as their avatar. Those that they have met come first.</summary>
public sealed class AccountIconSelectPanel : Component, IListSource<BagPocketCardPanel>
{
    const int Forms = MonsterAsset.Forms;

    List<MonsterDataConfig> _listCachedVexdexDatas = [];
    RecyclingList<BagPocketCardPanel> vexdexView = null!;
    PlayerAvatar playerAccountIcon = null!;
    Label playerName = null!;
    Action onHidden = null!;

    static UserDataRuntime Player => DataRuntimeManager.Instance.UserData;

    public static AccountIconSelectPanel Create(Action onHidden) =>
        new Template<AccountIconSelectPanel>(picker =>
        {
            picker.onHidden = onHidden;
            return Kit.Column(
                    Kit.Row(
                        picker.playerAccountIcon = new PlayerAvatar(140),
                        picker.playerName = Kit.Label(TextStyle.Heading).Left().OneLine().Grow(),
                        Kit.Button(Tone.Confirm, "OK", picker.OnHide).Small()
                    ),
                    Kit.Well(
                            picker.vexdexView = Kit.List(
                                BagPocketCardPanel.Template,
                                cellHeight: 300,
                                columns: Forms
                            )
                        )
                        .Padding(Theme.SmallGap)
                        .Grow()
                )
                .Hidden();
        }).Build();

    public void Init()
    {
        // The species come before Initialize, because GetItemCount and SetCell both read this
        // list.
        _listCachedVexdexDatas = BagPocketCardPanel.SpeciesInOrder();
        SetActive(true);
        vexdexView.Initialize(this);
        playerName.Text = Player.UserName;
        playerAccountIcon.Refresh();
    }

    public int GetItemCount() => _listCachedVexdexDatas.Count * Forms;

    /// <summary>
    /// The index counts forms within species: the quotient by Forms picks the species and the
    /// remainder the form. If Forms were 3, index 7 would be form 1 of the species at position 2.
    /// </summary>
    public void SetCell(BagPocketCardPanel cell, int index)
    {
        int species = _listCachedVexdexDatas[index / Forms].id;
        cell.InitAsAvatarIcon(index, species, ChangePlayerAvatar, this);

        // The card may have been the chosen one before it was scrolled away and reused.
        if ((species, index % Forms) == (Player.idMonsterIcon, Player.levelMonsterIcon))
            cell.ShowHighLight();
        else
            cell.HideHighLight();
    }

    public void RefreshCell(BagPocketCardPanel cell) => cell.Refresh();

    public void ChangePlayerAvatar(int id, int level)
    {
        // The choice is stored first, since PlayerAvatar.Refresh reads it back from the player's
        // data.
        Player.SetPlayerAvatar(id, level);
        playerAccountIcon.Refresh();
        GuiManager.Current.topPanel.SetupAvatar();
    }

    public void ChangeHighLight(BagPocketCardPanel selected)
    {
        // Clears the cards that the list holds now, then lights the chosen one; the other order
        // would put it out again if it is among them. Cards filled later get theirs from SetCell.
        foreach (var card in vexdexView.Cells)
            card.HideHighLight();
        selected.ShowHighLight();
    }

    public void OnHide()
    {
        SetActive(false);
        onHidden();
    }
}
