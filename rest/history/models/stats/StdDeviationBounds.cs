/*
 * Holds three pairs of upper and lower bounds: plain, population and sampling. A bound that the
 * JSON leaves out reads as 0, not as absent.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class StdDeviationBounds
{
    [JsonProperty("upper")] public double Upper { get; set; }
    [JsonProperty("lower")] public double Lower { get; set; }
    [JsonProperty("upper_population")] public double UpperPopulation { get; set; }
    [JsonProperty("lower_population")] public double LowerPopulation { get; set; }
    [JsonProperty("upper_sampling")] public double UpperSampling { get; set; }
    [JsonProperty("lower_sampling")] public double LowerSampling { get; set; }
}
