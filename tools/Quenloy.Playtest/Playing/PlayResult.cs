namespace Quenloy.Playtest.Playing;

/// <summary>What a play-through prints as its last line. The first room has no minutes when it outlasted the first sitting.</summary>
sealed record PlayResult(int Level, double Days, int Spins, double? FirstRoomMinutes, int Errors);
