/*
 * Sends web requests and downloads together and checks the rules they share: plain http only to
 * this machine, a limit on the size of a reply, no secrets in the log or across a redirect. The
 * player is stepped until all five have answered, and then the answers, the log, the data folder
 * and the servers' records are compared.
 */
using System.Diagnostics;
using Corvel.Tests;

namespace Halvenmoor.Tests;

public sealed class WebRequestTests
{
    [Fact]
    public void TheFrameworksRequestsKeepToTheOneWayOut()
    {
        using var player = new Player().Step();
        using var server = new LoopbackServer();
        using var other = new LoopbackServer();
        server.On("/away", new([]) { Status = 307, Header = $"Location: {other.On("/doll", "人形")}" });
        var headers = new Dictionary<string, string>
        {
            ["X-User-Token"] = "hush",
            ["X-Api-Key"] = "hush",
            ["X-Who"] = "me",
        };
        var refusal = "Refused a request to http://example.invalid: only https may leave this machine";
        var (answers, downloads) = (new List<string?>(), new List<bool>());

        GameEntry.WebRequest.Send(new("http://example.invalid/a?ticket=hush"), reply => answers.Add(reply.Error));
        GameEntry.WebRequest.Send(new(server.Url + "/away") { Headers = headers }, reply => answers.Add(reply.Text));
        GameEntry.Download.Download("http://example.invalid/a.png", "a.png", downloads.Add);
        GameEntry.Download.Download(server.On("/b.png", new([]) { Endless = true }), "b.png", downloads.Add);
        GameEntry.Download.Download(server.On("/c.png", "picture"), "c.png", downloads.Add);
        for (var waited = Stopwatch.StartNew(); answers.Count + downloads.Count < 5; Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The requests were never answered.");
            player.Step();
        }

        Assert.Equal([refusal, "人形"], answers);
        // Downloads may end in any order; sorting puts false before true.
        Assert.Equal([false, false, true], downloads.Order());
        // Once for the request and once for the download. The line names only scheme and host, so
        // the ticket in the query stays out of the log.
        Assert.Equal(2, player.Lines.Count(line => line == refusal));
        // 32 << 20 is 33,554,432 bytes, the point at which the endless reply is cut off.
        Assert.Contains($"Refused a reply of more than {32 << 20} bytes from http://127.0.0.1", player.Lines);
        Assert.DoesNotContain(player.Lines, line => line.Contains("hush"));
        // Neither the refused download nor the one cut off leaves a file behind.
        Assert.Equal(["c.png"], Directory.GetFiles(player.DataFolder).Select(Path.GetFileName));
        Assert.Equal(["/away", "/b.png", "/c.png"], server.Requests.Select(request => request.Target).Order());
        // A harmless header does follow the redirect; the filter passes over those that the client
        // adds itself.
        Assert.Equal(["X-Who"], other.Requests.Single().Headers.Keys.Where(name => name.StartsWith("X-")));
    }
}
