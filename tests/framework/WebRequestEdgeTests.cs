/*
 * Checks that a redirect to another origin is followed without the headers that carry secrets. Two
 * loopback servers stand for two origins, since they differ in port.
 */
using System.Diagnostics;
using Corvel.Tests;

namespace Halvenmoor.Tests;

public sealed class WebRequestEdgeTests
{
    [Fact]
    public void NoSecretHeaderOfTheFrameworksRequestsFollowsARedirectToAnotherOrigin()
    {
        using var player = new Player().Step();
        using var server = new LoopbackServer();
        using var other = new LoopbackServer();
        var away = other.On("/doll", "人形");
        server.On("/away", new([]) { Status = 307, Header = $"Location: {away}" });
        string[] secrets = ["X-User-Token", "Cookie", "X-Api-Key", "Authorization"];
        var headers = secrets.ToDictionary(name => name, _ => "hush");
        string? answer = null;

        GameEntry.WebRequest.Send(new(server.Url + "/away") { Headers = headers }, reply => answer = reply.Text);
        // Replies arrive only while the player is stepped, so the loop keeps stepping and fails
        // after a minute.
        for (var waited = Stopwatch.StartNew(); answer is null; Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The request was never answered.");
            player.Step();
        }

        // Shows that the redirect was really followed, without which the check of the headers
        // would prove nothing.
        Assert.Equal("人形", answer);
        Assert.Empty(secrets.Intersect(other.Requests.Single().Headers.Keys));
    }
}
