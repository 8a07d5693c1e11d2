using Halvenmoor;

namespace Corvel.Tests;

public sealed class BannerTests
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void TheBannerCoversNoControl(string tour)
    {
        List<string> covered = [];
        Tour.All.Single(each => each.Name == tour)
            .Play(
                new()
                {
                    OnShot = (player, shot) =>
                        covered.AddRange(UnderBanner(player).Select(control => $"{shot}: {control}")),
                }
            );
        Assert.True(covered is [], string.Join('\n', covered));
    }

    /// <summary>The controls that a press on the strip would reach. One that fills half the screen is a backdrop.</summary>
    static IEnumerable<Widget> UnderBanner(Player player) =>
        player.TryFind("advertBanner/strip") is not { Bounds: var strip }
            ? []
            : Enumerable
                .Range(0, 75)
                .SelectMany(column =>
                    (Vector2[])[new(column * 10 + 5, strip.Max.Y - 1), new(column * 10 + 5, strip.Center.Y)]
                )
                .Select(point => player.Host.Screen.WidgetAt(point)?.ListenerOf(PointerAction.Click))
                .OfType<Widget>()
                .Where(control => control.Height < Screen.Height / 2)
                .Distinct();
}
