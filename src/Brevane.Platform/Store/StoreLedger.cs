using System.Text.Json;

namespace Brevane.Platform;

/// <summary>
/// What the test store remembers, in a file of its own: like an account in a real store, it outlasts the clearing of
/// the game's data.
/// </summary>
internal sealed class StoreLedger(string path)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private Book _book = Read(path);

    public IReadOnlyList<string> Owned => _book.Owned;

    /// <summary>The payments that the game has yet to take, oldest first.</summary>
    public IReadOnlyList<Payment> Untaken => _book.Untaken;

    /// <returns>None when the payment couldn't be written down, and so didn't happen.</returns>
    public Payment? Pay(ProductDefinition product)
    {
        var number = _book.Payments + 1;
        var payment = new Payment($"test-{number}", product.Id);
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

    private static Book Read(string path)
    {
        try
        {
            if (File.Exists(path) && JsonSerializer.Deserialize<Book>(File.ReadAllText(path), Format) is { } book)
                return new Book(book.Payments, [.. book.Owned.OfType<string>()], [.. book.Untaken.OfType<Payment>()]);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"StoreLedger -> Read -> {exception.Message}");
        }

        return new Book(0, [], []);
    }

    private bool TryWrite(Book book)
    {
        try
        {
            // Swapping whole files means that a kill in mid-write leaves the old ledger, not half of the new one.
            var draft = path + ".new";
            File.WriteAllText(draft, JsonSerializer.Serialize(book, Format));
            File.Move(draft, path, overwrite: true);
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
