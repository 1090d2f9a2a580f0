namespace Chainwright.Core.Providers;

/// <summary>
/// Ties the work of one read to the length of its data. An empty struct takes no bytes,
/// so five bytes could otherwise ask for four billion of them.
/// </summary>
sealed class ReadBudget(byte[] data)
{
    const int FreeSteps = 4096;
    const int StepsPerByte = 32;

    long stepsLeft = FreeSteps + (long)StepsPerByte * data.Length;

    public void Spend(int depth)
    {
        AbiWalker.CheckDepth(depth);
        if (--stepsLeft < 0) throw new InvalidDataException("data claims more values than its length allows.");
    }
}
