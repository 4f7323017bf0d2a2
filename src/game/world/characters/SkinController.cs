namespace Vexlor.Game.World;

/// <summary>For a model that carries all its hats and clothes at once: shows those being worn.</summary>
public sealed class SkinController : Component
{
    public List<Item> hairs = [];
    public List<Item> cloths = [];
    public List<Item> shoes = [];

    public void DisableAll()
    {
        foreach (var item in hairs.Concat(cloths))
            item.obj.SetActive(false);
    }

    public void Show()
    {
        DisableAll();
        var user = DataRuntimeManager.Instance.UserData;
        hairs.Find(item => item.id == user.CurrentHatID)?.obj.SetActive(true);
        cloths.Find(item => item.id == user.CurrentSkinID)?.obj.SetActive(true);
    }

    public sealed record Item(int id, SceneObject obj);
}
