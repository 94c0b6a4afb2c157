/// <summary>An offline level in the list. Its id counts from 0, its number from 1.</summary>
public sealed record LevelOfflineModel(int id);
