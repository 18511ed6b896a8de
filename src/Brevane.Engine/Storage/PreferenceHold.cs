namespace Brevane.Engine;

/// <summary>One hold on the saving of preferences; see <see cref="Preferences.Hold"/>. Releasing it twice is harmless.</summary>
public sealed class PreferenceHold : IDisposable
{
    private bool _isReleased;

    internal PreferenceHold()
    {
    }

    public void Dispose()
    {
        if (_isReleased)
            return;

        _isReleased = true;
        Preferences.Release();
    }
}
