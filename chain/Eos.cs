using Chainwright.Core;

namespace Chainwright;

/// <summary>The chain client over the standard HTTP client.</summary>
public class Eos(EosConfigurator config) : EosBase(config, new HttpHandler());
