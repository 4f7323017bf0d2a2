namespace Vexlor.Engine.Tweening;

public enum LoopStyle
{
    /// <summary>Every cycle starts over.</summary>
    Restart,

    /// <summary>Every second cycle runs backwards.</summary>
    Yoyo,

    /// <summary>Every cycle goes on from where the last one ended.</summary>
    Incremental,
}
