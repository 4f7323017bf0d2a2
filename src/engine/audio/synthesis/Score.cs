namespace Vexlor.Engine.Audio;

/// <summary>A score as it was read: its notes and how they are to be mixed.</summary>
sealed class Score
{
    public List<Note> Notes { get; } = [];

    /// <summary>The length of the loop; none for a sound that plays once.</summary>
    public float? LoopSeconds { get; set; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Room { get; set; }

    /// <summary>Decibels from the loudness that every clip is brought to.</summary>
    public float Gain { get; set; }
}
