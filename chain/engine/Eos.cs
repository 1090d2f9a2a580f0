using Chainwright.Core;
using Moonfable.Engine;

namespace Chainwright.Engine;

/// <summary>
/// The chain client over the engine's web request, whose requests end after the configuration's <see cref="EosConfigurator.Timeout"/>.
/// </summary>
public class Eos(EosConfigurator config) : EosBase(config, new HttpHandler { Timeout = config?.Timeout ?? WebCall.DefaultTimeout });
