using Chainwright.Core;
using Moonfable.Engine;

namespace Chainwright;

/// <summary>
/// The chain client over the standard HTTP client, whose requests end after the configuration's <see cref="EosConfigurator.Timeout"/>.
/// </summary>
public class Eos(EosConfigurator config) : EosBase(config, new HttpHandler { Timeout = config?.Timeout ?? WebCall.DefaultTimeout });
