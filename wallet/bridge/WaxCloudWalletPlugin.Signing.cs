using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Moonfable.Engine;
using Newtonsoft.Json.Linq;
using SigningRequests;

namespace Assets.Packages.Cloudhatch.Src;

public sealed partial class WaxCloudWalletPlugin
{
    public const string PlaceholderName = SigningRequestConstants.PlaceholderName;
    public const string PlaceholderPermission = SigningRequestConstants.PlaceholderPermission;

    /// <summary>For actions that are built before the account is known.</summary>
    public static PermissionLevel PlaceholderAuth => SigningRequestConstants.PlaceholderAuth;

    /// <summary>
    /// Changes the actions in place: the account's "active" permission authorises each, and the account takes the place of
    /// <see cref="PlaceholderName"/> as the contract and in the top level of the data.
    /// </summary>
    public void Sign(ChainAction[] actions)
    {
        if (Account is not { } signer)
        {
            Log.Info("Not Logged in", this);
            return;
        }

        Try(() =>
        {
            foreach (var action in actions) FillInSigner(action, signer);

            // The page percent-decodes its address, where a "%22" in a memo would end the text and begin another field.
            Issue("sign", ChainJson.Serialize(actions).Replace("%", @"\u0025"));
        });
    }

    static void FillInSigner(ChainAction action, string signer)
    {
        action.authorization = [new PermissionLevel { actor = signer, permission = "active" }];
        if (action.account == PlaceholderName) action.account = signer;

        // Data that is already encoded has no fields to look at.
        if (ChainJson.Deserialize<JToken>(ChainJson.Serialize(action.data)) is not JObject fields) return;
        foreach (var field in fields.Properties())
            if (field.Value is JValue { Value: PlaceholderName }) field.Value = signer;
        action.data = fields;
    }
}
