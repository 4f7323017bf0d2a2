namespace Vexlor.Engine.Models;

/// <summary>How a body gets about, which decides the clips that it is given.</summary>
public enum BodyPlan
{
    Prop,
    TwoLegs,
    FourLegs,
    Flyer,
    Swimmer,
    Serpent,
    Floater,
    Person,
}
