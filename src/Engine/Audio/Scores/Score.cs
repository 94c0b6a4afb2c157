namespace Zelk.Engine;

/// <summary>A sound as the synthesiser takes it.</summary>
/// <param name="Length">Seconds: one round of a loop, or else until the last echo has died.</param>
/// <param name="Level">Decibels above or below the loudness that all sounds are brought to.</param>
sealed record Score(IReadOnlyList<Note> Notes, double Length, bool Loops, float Level);
