namespace Zelk.Client.Tests;

/// <summary>A bare scene with sound, and rewards to show in it.</summary>
static class RewardFixtures
{
    public static void Backdrop()
    {
        Look.Scene().Canvas.Backdrop("Backdrop");
        Util.createPrefab(VxSoundManager.TemplatePath)!.Instantiate().Name = VxSoundManager.ObjectName;
    }

    /// <summary>Gold, a bomb, gems, a costume, a pet's fragments and a mineral, over and over.</summary>
    public static List<RewardModel> Rewards(int count)
    {
        long[][] previews = [[1, 500], [7, 5, 1], [2, 20], [4, 3, 1], [10, 2, 12], [8, 9, 3]];
        return RewardModel.parseListReward([.. Enumerable.Range(0, count).SelectMany(i => previews[i % previews.Length])], preview: true);
    }
}
