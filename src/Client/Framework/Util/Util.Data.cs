/// <summary>The helpers that every screen uses. This file holds those that the game data needs.</summary>
public static partial class Util
{
    public static string StringColor(string source, string colorHTMLformat) => $"<color=\"{colorHTMLformat}\">{source}</color>";

    public static string getRankName(int rank) => DatabaseModel.getInstance().dataRank[Math.Max(1, rank)].rankName;

    [Unbuilt]
    public static TextAsset? createTextAsset(string path, string assetName) => Resources.Load<TextAsset>(path);

    [Unbuilt]
    public static void levelUp()
    {
    }
}
