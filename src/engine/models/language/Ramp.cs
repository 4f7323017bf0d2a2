namespace Vexlor.Engine.Models;

/// <summary>One colour, or several spread evenly from 0 to 1.</summary>
readonly struct Ramp(Color[] stops)
{
    public Vector3 At(float position)
    {
        float scaled = Math.Clamp(position, 0, 1) * (stops.Length - 1);
        int index = (int)scaled;
        var next = stops[Math.Min(index + 1, stops.Length - 1)];
        return Color.Lerp(stops[index], next, scaled - index).ToVector().AsVector3();
    }
}
