namespace Vexlor.Game.Tests.BattleUI;

/// <summary>
/// What the battle screen's tests share: the monsters they fight with, the player's wealth, and where a monster is
/// seen.
/// </summary>
static class BattleFixtures
{
    internal const string Advert = "Advert stand-in";
    internal const int Grass = SpeciesIds.GrassStarter;
    internal const int Fire = SpeciesIds.FireStarter;
    internal const int Water = SpeciesIds.WaterStarter;

    internal const int Puffwren = 1;

    internal static UserDataRuntime User => DataRuntimeManager.Instance.UserData;
    internal static (int Food, int Coin, int Diamond, int Balls) Wealth =>
        (User.Food, User.Coin, User.Diamond, User.Bag.GetItemAmt(ItemIds.SproutBall));

    /// <summary>Where the inner part of a monster's body is seen, in pixels.</summary>
    internal static Rect OnScreen(MonsterController monster, float inner = 0.7f)
    {
        float half = monster.FieldHalfBreadth * inner;
        var corners =
            from x in new[] { -half, half }
            from y in new[] { 0, monster.Height * inner }
            from z in new[] { -half, half }
            let seen = Camera.Main!.WorldToViewport(monster.Object.Position + new Vector3(x, y, z))
            select new Vector2(seen.X, seen.Y) * Screen.Size;
        var points = corners.ToList();
        var low = points.Aggregate(Vector2.Min);
        return new(low, points.Aggregate(Vector2.Max) - low);
    }
}
