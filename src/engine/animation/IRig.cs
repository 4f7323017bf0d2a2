namespace Vexlor.Engine.Animation;

/// <summary>What an animator moves: a skinned model, or plain objects.</summary>
public interface IRig
{
    Skeleton Skeleton { get; }

    /// <summary>False while nothing would show a pose. Clips then only keep time and raise events.</summary>
    bool NeedsPose { get; }

    void Apply(Pose pose);
}
