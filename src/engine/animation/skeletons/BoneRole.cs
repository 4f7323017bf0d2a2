namespace Vexlor.Engine.Animation;

/// <summary>What a bone is for, read from its name. Clips move roles, so they fit any body.</summary>
public enum BoneRole
{
    Other,
    Root,
    Body,
    Neck,
    Head,
    Jaw,
    Ear,
    Crest,
    Arm,
    Leg,
    Foreleg,
    Hindleg,
    Wing,
    Fin,
    Tail,
    Sway,
    Flame,
    Float,
    Spin,
    Wheel,
    Rotor,
}
