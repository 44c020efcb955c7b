namespace Orvanta.Tools;

/// <summary>One command of the tool. Every implementation is found and offered at start-up.</summary>
internal interface IToolCommand
{
    Command Create();
}
