/*
 * Reduces the clipboard to one non-nullable string that implementers must let callers both read
 * and replace.
 */
namespace Orvanta.Engine;

public interface IClipboard
{
    string Text { get; set; }
}
