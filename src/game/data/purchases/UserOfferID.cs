namespace Vexlor.Game.Data;

/// <summary>The offer that one class of player is shown at each of the seven checkpoints.</summary>
public sealed record UserOfferID(int id1, int id2, int id3, int id4, int id5, int id6, int id7);
