using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Exceptions;
using Chainwright.Core.Providers;
using Moonfable.Engine;
using Newtonsoft.Json.Linq;
using ChainAction = Chainwright.Core.Api.v1.Action;

namespace Moonfable.StandIns;

/// <summary>
/// A cloud wallet with one account on a <see cref="ChainNode"/>. Its <see cref="LoopbackServer.Url"/> is a pop-up that speaks the
/// wallet page's protocol and asks its user to approve or decline. Without a browser, <see cref="ScriptedBrowser"/> plays both.
/// </summary>
public sealed class CloudWallet : LoopbackServer
{
    public const string DeclineReason = "Declined in the wallet";

    static readonly string PopUp = new ContentFiles(typeof(CloudWallet).Assembly).Read("wallet/pop-up.html");

    readonly ChainNode node;
    readonly string privateKey;

    /// <summary>Also creates the account on the node, with a new key.</summary>
    public CloudWallet(ChainNode node, string account = "alice.wam") => (this.node, Account, privateKey) = (node, account, node.AddAccount(account));

    public string Account { get; }

    public string PublicKey => Chainwright.Core.Helpers.CryptoHelper.GetPublicKey(privateKey);

    /// <summary>What the wallet says once its user has decided: an object with either a "result" or an "error".</summary>
    /// <param name="actions">For "sign": the JSON text of the actions.</param>
    public async Task<JObject> Answer(string? command, string? actions, bool approved)
    {
        if (!approved) return Error(DeclineReason);
        return command switch
        {
            "login" => Result(new { account = Account }),
            "logout" => Result(new { message = $"{Account} logged out" }),
            "create_info" => Result(new { contract = "eosio.token", message = "Pay to keep this account", amount = "5.0000 WAX", memo = Account }),
            "sign" => await SignAndPush(actions ?? "[]"),
            _ => Error($"Unknown command {command}"),
        };
    }

    protected override async Task Handle(Exchange exchange)
    {
        if (exchange.Request is { Method: "GET", Path: "/" })
            await exchange.AnswerText(PopUp.Replace("{{account}}", Account), mediaType: "text/html");

        if (exchange.Request is { Method: "POST", Path: "/decision" } && ChainJson.Deserialize<Decision>(exchange.Request.Text) is { } made)
            await exchange.AnswerJson(await Answer(made.Command, made.Actions, made.Approved));
    }

    static JObject Result(object result) => new() { ["result"] = ChainJson.Deserialize<JToken>(ChainJson.Serialize(result)) };

    static JObject Error(string? reason) => new() { ["error"] = reason };

    async Task<JObject> SignAndPush(string actions)
    {
        var config = new EosConfigurator { HttpEndpoint = node.Url, SignProvider = new DefaultSignProvider(privateKey) };
        try
        {
            var transaction = new Transaction { actions = ChainJson.Deserialize<List<ChainAction>>(actions) ?? [] };
            var signed = await new Chainwright.Eos(config).SignTransaction(transaction);
            var push = new PushTransactionRequest
            {
                signatures = [.. signed.Signatures!],
                packed_trx = Convert.ToHexStringLower(signed.PackedTransaction!),
            };
            return Result(await new EosApi(config, new Chainwright.HttpHandler()).PushTransaction(push));
        }
        catch (Exception failure)
        {
            return Error((failure as ApiErrorException)?.error?.what ?? failure.Message);
        }
    }

    sealed record Decision(string? Command, string? Actions, bool Approved);
}
