namespace Brevane.Backend;

/// <summary>
/// The profiles' pictures, each drawn once. A picture follows from its profile's name, which nothing here changes, so
/// one is kept until the database says that what was read may no longer hold, as when another program wrote to it.
/// </summary>
internal sealed class PictureCache
{
    // Ten full boards of pictures, at about a kilobyte and a half each.
    private const int MaxKept = 1000;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, byte[]> _kept = [];
    private readonly Queue<string> _keptOrder = [];
    private readonly Database _database;
    private readonly SocialProfiles _profiles;

    // One more each time that the kept pictures are forgotten.
    private long _generation;
    private int _drawn;

    public PictureCache(Database database, SocialProfiles profiles)
    {
        _database = database;
        _profiles = profiles;
        database.onStale += Forget;
    }

    /// <summary>How many pictures were drawn, rather than found kept.</summary>
    public int Drawn => Volatile.Read(ref _drawn);

    /// <summary>The picture if it was drawn before. It needs no database.</summary>
    public byte[]? Kept(string profile)
    {
        lock (_gate)
            return _kept.GetValueOrDefault(profile);
    }

    /// <returns>A PNG file, or null when there is no such profile.</returns>
    public byte[]? Get(string profile)
    {
        if (Kept(profile) is { } kept)
            return kept;

        long generation;
        lock (_gate)
            generation = _generation;

        if (_database.Transact(() => _profiles.NameOf(profile)) is not { } name)
            return null;

        // Drawing takes a while, and the database is free meanwhile.
        var picture = PictureDrawing.Draw(name);
        Interlocked.Increment(ref _drawn);
        lock (_gate)
        {
            // A name read before the pictures were forgotten may be out of date already.
            if (generation == _generation && _kept.TryAdd(profile, picture))
                Keep(profile);
        }

        return picture;
    }

    private void Keep(string profile)
    {
        _keptOrder.Enqueue(profile);
        if (_keptOrder.Count > MaxKept)
            _kept.Remove(_keptOrder.Dequeue());
    }

    private void Forget()
    {
        lock (_gate)
        {
            _generation++;
            _kept.Clear();
            _keptOrder.Clear();
        }
    }
}
