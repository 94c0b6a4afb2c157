using System.Text;
using System.Text.RegularExpressions;

namespace Zelk.Engine.Tests;

/// <summary>The assets are kept as text that a reviewer can read and a merge can join, and stay small.</summary>
public partial class AssetFolderTests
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

    /// <summary>
    /// A family is one drawing and palettes in data; a second file that only swaps the colours is a copy. A sheet's symbols
    /// count as drawings too, matched against those of the other files (within a sheet, a rig may well reuse a part).
    /// </summary>
    [Fact]
    public void No_drawing_is_another_recoloured()
    {
        var files = new DirectoryInfo(StageOptions.ShippedAssets).EnumerateFiles("*.svg", SearchOption.AllDirectories).ToList();
        var drawings = files.SelectMany(file =>
        {
            var (path, svg) = (Path.GetRelativePath(StageOptions.ShippedAssets, file.FullName), File.ReadAllText(file.FullName));
            return file.Name.EndsWith(".sheet.svg", StringComparison.Ordinal)
                ? Symbol().Matches(svg).Select(symbol => (File: path, Name: $"{path}#{symbol.Groups["id"].Value}", Shape: Shape(symbol)))
                : [(File: path, Name: path, Shape: svg)];
        });
        var copies = drawings
            .GroupBy(drawing => Uncoloured(drawing.Shape))
            .Where(group => group.Select(drawing => drawing.File).Distinct().Count() > 1)
            .Select(group => string.Join(" = ", group.Select(drawing => drawing.Name)));

        Assert.Empty(copies);
        Assert.InRange(files.Count, 150, int.MaxValue);
    }

    [Theory]
    [InlineData("<rect fill=\"#e0304a\" stroke=\"#fff\"/>", "<rect  fill=\"#2c86f0\"\n stroke=\"rgb(1, 2, 3)\"/>", true)]
    [InlineData("<rect fill=\"#e0304a\"/>", "<rect fill=\"var(--main, #e0304a)\"/>", false)]
    [InlineData("<rect width=\"5\" fill=\"#e0304a\"/>", "<rect width=\"6\" fill=\"#e0304a\"/>", false)]
    public void A_copy_is_what_differs_only_in_colours_and_spacing(string one, string other, bool same) =>
        Assert.Equal(same, Uncoloured(one) == Uncoloured(other));

    static string Shape(Match symbol) => symbol.Groups["rest"].Value + symbol.Groups["more"].Value + symbol.Groups["body"].Value;

    static string Uncoloured(string svg) => Spacing().Replace(Colour().Replace(svg, "#"), " ").Trim();

    [GeneratedRegex(@"#[0-9a-fA-F]{3,8}\b|rgba?\([^)]*\)")]
    private static partial Regex Colour();

    [GeneratedRegex(@"<symbol\b(?<rest>[^>]*?)\bid=""(?<id>[^""]+)""(?<more>[^>]*)>(?<body>.*?)</symbol>", RegexOptions.Singleline)]
    private static partial Regex Symbol();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spacing();
}
