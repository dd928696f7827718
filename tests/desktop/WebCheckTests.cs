/*
 * Runs the check against a listener on the loopback address, with a port that the system picks.
 * With a status, the test accepts the call and answers it by hand. Without one it never accepts,
 * and the check has to give up by itself after half a second.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvane.Tests.Desktop;

public sealed class WebCheckTests
{
    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("503 Unavailable", false)]
    [InlineData(null, false)]
    public async Task The_check_returns_at_once_and_succeeds_only_on_a_good_answer(string? status, bool reached)
    {
        var cancelled = TestContext.Current.CancellationToken;
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();

        var answer = new WebCheck(seconds: status is null ? 0.5 : 30).Reaches($"http://{server.LocalEndpoint}/");
        using var caller = status is null ? null : await server.AcceptSocketAsync(cancelled);
        if (caller is not null)
        {
            // Nothing has been sent yet, so an answer that is already complete could not have come
            // from the server.
            Assert.False(answer.IsCompleted);
            // The request is taken in before the reply goes out, in the order of a real server.
            await caller.ReceiveAsync(new byte[1024], cancelled);
            await caller.SendAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"),
                cancelled
            );
        }

        Assert.Equal(reached, await answer);
    }
}
