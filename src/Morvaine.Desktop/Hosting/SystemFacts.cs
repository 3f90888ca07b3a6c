/*
 * Starts from the default facts and replaces what the system reveals: its name, the display's
 * scale and the user's first preferred locale.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Morvaine.Desktop;

internal static unsafe class SystemFacts
{
    public static DeviceFacts Read(Window window)
    {
        var facts = new DeviceFacts { OperatingSystem = RuntimeInformation.OSDescription };
        facts = facts with { DotsPerInch = facts.DotsPerInch * window.DisplayScale };

        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0 && PtrToStringUTF8(locales[0]->language) is { Length: > 1 } language and not "POSIX")
        {
            // "de" with "AT" gives "de-AT"; without a two-letter country the default Country
            // stays.
            facts = PtrToStringUTF8(locales[0]->country) is { Length: 2 } country
                ? facts with { Language = $"{language}-{country}", Country = country }
                : facts with { Language = language };
        }

        SDL_free(locales);
        return facts;
    }
}
