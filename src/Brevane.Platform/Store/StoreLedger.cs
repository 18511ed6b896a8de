using Brevane.Storage;
using System.Security.Cryptography;
using System.Text.Json;

namespace Brevane.Platform;

/// <summary>
/// What the test store remembers, in a file of its own: like an account in a real store, it outlasts the clearing of
/// the game's data. A ledger that can't be read is kept under another name, as a damaged store is, and a new one is
/// begun; so is one that has gone where the game remembers keeping one.
/// </summary>
internal sealed class StoreLedger
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string _path;
    private Book _book;

    /// <summary>Whether a damaged ledger that couldn't be kept aside is in the way, and mustn't be written over.</summary>
    private bool _isStuck;

    /// <param name="wasKept">Whether the game remembers a ledger here, so that a missing one was lost.</param>
    public StoreLedger(string path, bool wasKept)
    {
        _path = path;
        _book = Read(wasKept);
    }

    public IReadOnlyList<string> Owned => _book.Owned;

    /// <summary>The payments that the game has yet to take, oldest first.</summary>
    public IReadOnlyList<Payment> Untaken => _book.Untaken;

    /// <returns>None when the payment couldn't be written down, and so didn't happen.</returns>
    public Payment? Pay(ProductDefinition product)
    {
        // The game remembers the payments that it was handed by their ids, and may remember them longer than the
        // ledger lasts, so an id must be new whatever became of the ledger that counted them.
        var number = _book.Payments + 1;
        var id = $"test-{number}-{RandomNumberGenerator.GetHexString(8, lowercase: true)}";
        var payment = new Payment(id, product.Id);
        string[] owned = product.Kind == ProductKind.Consumable ? _book.Owned : [.. Owned.Union([product.Id])];
        var book = new Book(number, owned, [.. Untaken, payment]);
        if (!TryWrite(book))
            return null;

        _book = book;
        return payment;
    }

    public void MarkTaken(Payment payment)
    {
        _book = _book with { Untaken = [.. Untaken.Except([payment])] };
        TryWrite(_book);
    }

    private Book Read(bool wasKept)
    {
        string damage;
        try
        {
            if (!Path.Exists(_path))
                return wasKept ? BeginAgain("is missing, though the game remembers keeping one") : new Book(0, [], []);

            if (JsonSerializer.Deserialize<Book>(File.ReadAllText(_path), Format) is { } book)
                return new Book(book.Payments, [.. book.Owned.OfType<string>()], [.. book.Untaken.OfType<Payment>()]);

            damage = "holds no ledger";
        }
        catch (JsonException exception)
        {
            damage = $"is damaged ({exception.Message})";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            damage = $"can't be read ({exception.Message})";
        }

        return BeginAgain($"{damage} and {SetAside()}");
    }

    /// <param name="loss">What became of the old ledger, to be told after "the ledger".</param>
    private Book BeginAgain(string loss)
    {
        Log.Alarm($"StoreLedger -> the ledger {loss}; the store begins a new one, without what the old one held");

        // Written at once, so that the next start finds a ledger and tells the loss no more.
        var book = new Book(0, [], []);
        TryWrite(book);
        return book;
    }

    /// <returns>Where the damaged ledger is now, to be told after "the ledger".</returns>
    private string SetAside()
    {
        var keptAs = KeptAside.FreeName(_path);
        try
        {
            KeptAside.Move(_path, keptAs);
            return $"is kept as '{Path.GetFileName(keptAs)}'";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"StoreLedger -> SetAside -> {exception.Message}");
            _isStuck = true;
            return "can't be kept aside, so no payment can be written down";
        }
    }

    private bool TryWrite(Book book)
    {
        if (_isStuck)
            return false;

        try
        {
            // Swapping whole files means that a kill in mid-write leaves the old ledger, not half of the new one.
            var draft = _path + ".new";
            File.WriteAllText(draft, JsonSerializer.Serialize(book, Format));
            File.Move(draft, _path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"StoreLedger -> Write -> {exception.Message}");
            return false;
        }
    }

    /// <summary>The file's content.</summary>
    /// <param name="Payments">How many payments were ever made.</param>
    private sealed record Book(int Payments, string[] Owned, Payment[] Untaken);
}
