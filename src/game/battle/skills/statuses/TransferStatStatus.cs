namespace Vexlor.Game.Battle;

/// <summary>The source gives part of a stat to the holder, or with <see cref="Adjust.Decrease"/> takes it. It is never given back.</summary>
public sealed class TransferStatStatus() : StatusBase(new TransferStatFunc())
{
    public Stat statToTransfer;
    public Adjust adjust;
}
