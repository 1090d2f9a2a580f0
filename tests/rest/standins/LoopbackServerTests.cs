/*
 * Exercises DelegateServer, the loopback HTTP server, with real clients. The tests cover many
 * servers running at once, scripted answers that run out and give way to the usual one, and a web
 * socket that stays open after its handler has returned. They share one HttpClient, and Cancel
 * passes on the running test's cancellation token.
 */
using System.Net;
using System.Net.WebSockets;
using Moonfable.StandIns;

namespace Moonfable.Tests;

public class LoopbackServerTests
{
    static readonly HttpClient Http = new();

    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task Many_servers_start_answer_and_stop_side_by_side()
    {
        // Each round echoes its own number and expects exactly one recorded request, so a port or
        // a record shared between two servers would show up as a wrong number or count.
        await Parallel.ForAsync(0, 200, Cancel, async (number, cancel) =>
        {
            using var server = new DelegateServer(exchange => exchange.AnswerText(exchange.Request.Text));
            using var answer = await Http.PostAsync($"{server.Url}/echo?a=b%26c", new StringContent($"{number}"), cancel);

            Assert.Equal($"{number}", await answer.Content.ReadAsStringAsync(cancel));
            Assert.Equal("b&c", Assert.Single(server.Requests).Query["a"]);
        });
    }

    [Fact]
    public async Task Scripted_answers_come_first_and_only_once()
    {
        using var server = new DelegateServer("usual");
        // The scripted answers are used up in the order they were added, one per request: status
        // 429, then a throwing handler that the client sees as 500, then a dropped connection
        // without any response. The fourth request finds none left and gets "usual".
        server.AnswerNext("{}", 429);
        server.AnswerNext(_ => throw new FormatException("broken handler"));
        server.AnswerNext(exchange => exchange.Drop());

        Assert.Equal(HttpStatusCode.TooManyRequests, (await Http.GetAsync(server.Url, Cancel)).StatusCode);
        Assert.Equal(HttpStatusCode.InternalServerError, (await Http.GetAsync(server.Url, Cancel)).StatusCode);
        await Assert.ThrowsAsync<HttpRequestException>(() => Http.GetAsync(server.Url, Cancel));
        Assert.Equal("usual", await Http.GetStringAsync(server.Url, Cancel));
    }

    [Fact]
    public async Task A_web_socket_outlives_its_handler()
    {
        var accepted = new TaskCompletionSource<WebSocket>();
        // The handler ends as soon as it has handed the socket over. The byte is sent only
        // afterwards, so it arrives only if the server leaves the socket open.
        using var server = new DelegateServer(async exchange => accepted.SetResult(await exchange.AcceptWebSocket()));
        using var client = new ClientWebSocket();
        await client.ConnectAsync(new Uri($"ws://127.0.0.1:{server.Port}/channel"), Cancel);
        using var socket = await accepted.Task;
        var received = new byte[1];

        await socket.SendAsync(new byte[] { 7 }, WebSocketMessageType.Binary, true, Cancel);
        await client.ReceiveAsync(received, Cancel);

        Assert.Equal(7, received[0]);
    }
}
