namespace Vexlor.Game.Data;

/// <summary>The colours and marks that tell, from afar, what a figure has to offer.</summary>
public class NPCNamePanelDataAssetsSO
{
    public Color colorNameNpcNormal;
    public Color colorNameNpcGift;
    public Color colorNameNpcDanger;
    public Color colorNameNpcMinigame;
    public Color colorNameNpcShop;
    public Color colorNameNpcBlock;
    public Color colorNameNpcMainQuest;
    public Sprite iconNpcGift = null!;
    public Sprite iconNpcDanger = null!;
    public Sprite iconNpcBossDanger = null!;
    public Sprite iconNpcMinigame = null!;
    public Sprite iconNpcShop = null!;
    public Sprite iconNpcBlock = null!;
}
