namespace Moonfable.StandIns;

/// <summary>A loopback server that answers every request through one function.</summary>
public sealed class DelegateServer(Func<Exchange, Task> handler) : LoopbackServer
{
    /// <summary>Gives the same body to every request.</summary>
    public DelegateServer(string json, int status = 200) : this(exchange => exchange.AnswerJson(json, status))
    {
    }

    protected override Task Handle(Exchange exchange) => handler(exchange);
}
