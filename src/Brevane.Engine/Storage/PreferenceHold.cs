namespace Brevane.Engine;

/// <summary>One hold on the saving of preferences; see <see cref="Preferences.Hold"/>. Releasing it twice is harmless.</summary>
public sealed class PreferenceHold : IDisposable
{
    internal PreferenceHold(string owner, double since)
    {
        Owner = owner;
        Since = since;
    }

    /// <summary>Who took the hold, as an alarm about it names them.</summary>
    public string Owner { get; }

    /// <summary>When it was taken, in the game's scaled seconds.</summary>
    internal double Since { get; }

    public void Dispose() => SaveHolds.Release(this);
}
