using System.Text;

namespace Zelk.Engine.Tests;

/// <summary>The assets are kept as text that a reviewer can read and a merge can join, and stay small.</summary>
public class AssetFolderTests
{
    const long Budget = 10 * 1024 * 1024;

    static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    [Fact]
    public void Every_asset_is_text_and_all_of_them_fit_the_budget()
    {
        var files = new DirectoryInfo(StageOptions.ShippedAssets).EnumerateFiles("*", SearchOption.AllDirectories).ToList();

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var bytes = File.ReadAllBytes(file.FullName);
            var text = Strict.GetString(bytes);
            Assert.DoesNotContain(text, letter => char.IsControl(letter) && letter is not ('\n' or '\r' or '\t'));
        });
        Assert.InRange(files.Sum(file => file.Length), 0, Budget);
    }
}
