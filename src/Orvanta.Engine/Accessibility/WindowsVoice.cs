using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Runtime.Versioning;

namespace Orvanta.Engine;

/// <summary>Speaks through the speech API that is part of Windows.</summary>
[SupportedOSPlatform("windows")]
internal sealed class WindowsVoice(object speech) : IVoice
{
    // SVSFlagsAsync and SVSFIsNotXML: return at once and take no text as markup; SVSFPurgeBeforeSpeak interrupts.
    const int Queued = 1 | 16,
        Interrupting = Queued | 2;

    // Windows builds are never compiled to native code as a whole, which could not reach a COM object by name.
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Windows builds are not trimmed.")]
    public static WindowsVoice? Find() =>
        Type.GetTypeFromProgID("SAPI.SpVoice") is { } type ? new(Activator.CreateInstance(type)!) : null;

    public void Speak(string text, string languageCode, bool interrupt)
    {
        // A language that Windows does not know is read by the voice already chosen.
        if (LanguageId(languageCode) is { } id)
        {
            // As an optional attribute the language only sorts the voices: the first is the best match.
            var voices = Invoke(speech, "GetVoices", BindingFlags.InvokeMethod, "", $"Language={id:X}")!;
            if (Invoke(voices, "Count", BindingFlags.GetProperty) is > 0)
                Invoke(
                    speech,
                    "Voice",
                    BindingFlags.PutRefDispProperty,
                    Invoke(voices, "Item", BindingFlags.InvokeMethod, 0)
                );
        }
        Invoke(speech, "Speak", BindingFlags.InvokeMethod, text, interrupt ? Interrupting : Queued);
    }

    static int? LanguageId(string languageCode)
    {
        try
        {
            return CultureInfo.CreateSpecificCulture(languageCode).LCID;
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    public void Silence() => Invoke(speech, "Speak", BindingFlags.InvokeMethod, "", Interrupting);

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Windows builds are not trimmed.")]
    static object? Invoke(object target, string member, BindingFlags how, params object?[] arguments) =>
        target.GetType().InvokeMember(member, how, null, target, arguments, CultureInfo.InvariantCulture);
}
