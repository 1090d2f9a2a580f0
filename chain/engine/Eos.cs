using Chainwright.Core;

namespace Chainwright.Engine;

/// <summary>The chain client over the engine's web request.</summary>
public class Eos(EosConfigurator config) : EosBase(config, new HttpHandler());
