/*
 * Runs the country lookup against a real HTTP listener on the loopback address. Locator points
 * both of its addresses at that one server, which answers "/" with the caller's address and any
 * other path with the country. The requests are noted in asked, so a test can tell how far a
 * lookup went as well as what it concluded.
 */
using System.Net;
using System.Net.Sockets;

namespace Featherbrain.Game.Tests.Services;

public sealed class IPLocationTests : GameTest
{
    /// <summary>
    /// Filled by the server's task, hence the lock there. xUnit makes a new instance for each case,
    /// so it starts empty.
    /// </summary>
    private readonly List<string> asked = [];

    /// <summary>
    /// The line break after the first address must not reach the second request's path. A bare CN
    /// is not the expected JSON and counts as no.
    /// </summary>
    [Theory]
    [InlineData("203.0.113.7\n", """{"countryCode":"CN"}""", true)]
    [InlineData("203.0.113.7", """{"countryCode":"DE"}""", false)]
    [InlineData("203.0.113.7", "CN", false)]
    public void TheCountryIsReadFromTheAnswersCountryCode(string address, string country, bool isChina)
    {
        using var server = Serve(address, country);

        Assert.Equal(isChina, Locator(server).IsFromChina());
        Assert.Equal(["/", "/json/203.0.113.7?fields=countryCode"], asked);
    }

    [Theory]
    [InlineData("../admin?x=")]
    [InlineData("203.0.113.7/../../x")]
    [InlineData("")]
    public void AnAnswerThatIsNoAddressGoesNoFurther(string address)
    {
        // The country is CN on purpose: if the bad address were passed on, the result would turn
        // true.
        using var server = Serve(address, """{"countryCode":"CN"}""");

        Assert.False(Locator(server).IsFromChina());
        Assert.Equal(["/"], asked);
    }

    [Fact]
    public void AServerThatNeverAnswersTimesOut()
    {
        using var server = Serve("203.0.113.7", "", delay: TimeSpan.FromSeconds(5));
        var locator = Locator(server);
        locator.timeoutSeconds = 0.3f;
        var clock = System.Diagnostics.Stopwatch.StartNew();

        Assert.False(locator.IsFromChina());
        // Well above the timeout of 0.3 s and below the server's delay of 5 s, so only a lookup
        // that gave up passes.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"Waited {clock.Elapsed}.");
    }

    [Fact]
    public void WithNoAddressesItAsksNobody() => Assert.False(Place(new IPLocation()).IsFromChina());

    private static IPLocation Locator(HttpListener server)
    {
        var root = server.Prefixes.Single();
        return Place(new IPLocation { ipEchoAddress = root, geolocationAddress = root });
    }

    private HttpListener Serve(string address, string country, TimeSpan delay = default)
    {
        int port;
        // Port 0 lets the system pick a free port. The probe is disposed before the listener,
        // which needs a definite number, takes that port over.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            port = ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        var server = new HttpListener { Prefixes = { $"http://127.0.0.1:{port}/" } };
        server.Start();
        // Served in the background because IsFromChina blocks the test's own thread until it has
        // its answer.
        _ = Task.Run(async () =>
        {
            while (server.IsListening)
            {
                var context = await server.GetContextAsync();
                lock (asked)
                {
                    asked.Add(context.Request.RawUrl ?? "");
                }

                await Task.Delay(delay);
                var body = System.Text.Encoding.UTF8.GetBytes(context.Request.RawUrl == "/" ? address : country);
                await context.Response.OutputStream.WriteAsync(body);
                context.Response.Close();
            }
        });
        return server;
    }
}
