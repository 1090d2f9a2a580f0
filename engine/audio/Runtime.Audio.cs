/*
 * Builds the runtime's mixer on first use, on its clock.
 */
namespace Moonfable.Engine;

public sealed partial class Runtime
{
    public AudioMixer Audio => field ??= new AudioMixer(Clock);
}
