namespace Orvanta.Tools;

/// <summary>One check of the packed resources. Every implementation is run by <c>lint</c>, in a started game.</summary>
internal interface ILintCheck
{
    /// <summary>What is wrong, a line each.</summary>
    IEnumerable<string> Findings();
}
