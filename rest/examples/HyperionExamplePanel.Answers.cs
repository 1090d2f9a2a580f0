/*
 * Fills the panel's labels from an account's creation, a block or the chain's state, with one
 * Rebind overload for each. The creation and chain overloads first show the box they belong to,
 * while the block overload only sets labels. Each call sets its whole group of labels, so no text
 * of an earlier answer stays in that group.
 */
using ChainHistory.Responses;
using Moonfable.Engine.Ui;

namespace ChainHistory.Examples;

// Whatever an answer lacks, the answer itself included, leaves its label empty.
public sealed partial class HyperionExamplePanel
{
    /// <summary>
    /// The argument's static type picks the overload, so a bare null literal is ambiguous and an
    /// absent answer must come in a typed variable.
    /// </summary>
    public void Rebind(GetCreatorResponse? creation)
    {
        Utils.Show(Root["account-box"]);
        SetText("account-name-label", creation?.Account);
        SetText("creator-label", creation?.Creator);
        SetText("timespan-label", creation?.Timestamp);
        // Interpolation turns the number into text, and the null of an absent answer into an empty
        // text instead of 0.
        SetText("block-number-label", $"{creation?.BlockNum}");
        SetText("transaction-id-label", creation?.TrxId);
    }

    public void Rebind(GetBlockResponse2? block)
    {
        SetText("confirm-label", $"{block?.Confirmed}");
        SetText("previous-block-label", block?.Previous);
        SetText("timestamp-block-label", block?.Timestamp);
        SetText("block-number-block-label", $"{block?.BlockNum}");
        SetText("block-action-mroot-label", block?.ActionMroot);
        SetText("block-producer-signature-label", block?.Producer);
        SetText("block-transaction-mroot-label", block?.TransactionMroot);
    }

    public void Rebind(GetInfoResponse? info)
    {
        Utils.Show(Root["info-box"]);
        SetText("head-block-id-label", info?.HeadBlockId);
        SetText("block-cpu-limit-label", $"{info?.BlockCpuLimit}");
        SetText("block-net-limit-label", $"{info?.BlockNetLimit}");
        SetText("chain-id-label", info?.ChainId);
        SetText("fork-block-id-label", info?.ForkDbHeadBlockId);
        SetText("fork-block-number-label", $"{info?.ForkDbHeadBlockNum}");
        SetText("head-block-number-label", $"{info?.HeadBlockNum}");
        SetText("head-block-producer-label", info?.HeadBlockProducer);
        SetText("head-block-time-label", info?.HeadBlockTime);
    }
}
