/*
 * Answers the engine's requests with SDL calls on the window, environment variables and the store
 * it was given. Quit ends nothing by itself: it raises a flag that FrameLoop reads between rounds,
 * so the round in progress is finished first.
 */
namespace Ferrowyn.Desktop;

/// <summary>A phone's services, as a desktop provides them.</summary>
internal sealed unsafe class DesktopHost(GameWindow window, IKeyValueStore store) : IHost
{
    public bool QuitRequested { get; private set; }

    public IKeyValueStore Store => store;

    public TimeProvider Clock => TimeProvider.System;

    public string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // The language is copied into a managed string before SDL's list is freed; an empty
            // list or a missing language gives "en".
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "en";
        }
    }

    public bool KeepScreenAwake
    {
        get;
        set
        {
            // SDL is called only when the value changes, so setting it repeatedly costs nothing.
            if (field != value)
            {
                field = value;
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            }
        }
    }

    public string? Setting(string name) => Environment.GetEnvironmentVariable(name);

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Error($"The browser cannot be opened: {SDL_GetError()}");
        }
    }

    public void RequestAttention() => SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void SetTextEntry(Rect? field)
    {
        if (field is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        var area = window.ToWindow(field.Value);
        SDL_SetTextInputArea(window.Handle, &area, area.w / 2);
        SDL_StartTextInput(window.Handle);
    }

    public void Quit() => QuitRequested = true;
}
