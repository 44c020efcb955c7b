namespace Orvanta.Engine.Tests;

/// <summary>
/// The tests that start real speech programs and hold them to their time bounds run alone, after the rest: on a busy
/// machine, the other tests' threads would hold up the starts that they time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SpeechPrograms
{
    public const string Name = "speech programs";
}
