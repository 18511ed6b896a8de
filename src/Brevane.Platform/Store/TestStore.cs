using System.Globalization;

namespace Brevane.Platform;

/// <summary>A store that sells every product at its list price and charges no money.</summary>
public sealed class TestStore : IStore
{
    public const string LedgerFile = "store.json";

    /// <summary>The preference that names the payments handed over to the game and not yet taken in the ledger.</summary>
    public const string HandedOverKey = "store_handed_over";

    /// <summary>The preference that shows that a ledger has been kept here, so that one missing now was lost.</summary>
    public const string LedgerKeptKey = "store_ledger_kept";

    private readonly Dictionary<string, string> _transactions = [];
    private readonly Queue<Action> _answers = [];
    private readonly Queue<Payment> _awaitingApproval = [];
    private Dictionary<string, ProductDefinition> _products = [];
    private StoreSheet? _sheet;

    public event Action? onInitialized;

    public event Action? onInitializeFailed;

    public event Action<string>? onPurchaseCompleted;

    public event Action<string>? onPurchaseDeferred;

    public event Action<string, string>? onPurchaseFailed;

    public event Action? onRestoreCompleted;

    public event Action? onRestoreFailed;

    public bool IsInitialized { get; private set; }

    public StoreCondition Condition
    {
        get;
        set
        {
            field = value;
            Dispatcher.Post(SendAnswers);
        }
    }

    private StoreLedger Ledger => field ??= OpenLedger();

    public void Initialize(IEnumerable<ProductDefinition> products)
    {
        _products = products.ToDictionary(product => product.Id);
        Answer(Start);
    }

    public void Purchase(string productId)
    {
        if (_sheet is not null)
            Fail(productId, PurchaseFailure.AnotherPurchaseOpen);
        else if (FindProduct(productId) is not { IsAvailableToPurchase: true })
            Fail(productId, PurchaseFailure.ProductUnavailable);
        else
            OpenCheckout(_products[productId]);
    }

    public void Restore() => Answer(() =>
    {
        if (!IsInitialized || Condition == StoreCondition.Failing)
        {
            onRestoreFailed?.Invoke();
            return;
        }

        DeliverOwned();
        onRestoreCompleted?.Invoke();
    });

    public ProductDefinition? FindDefinition(string productId) => _products.GetValueOrDefault(productId);

    public StoreProduct? FindProduct(string productId) => FindListed(productId) is { } product
        ? new StoreProduct(
            _transactions.GetValueOrDefault(productId, ""),
            product.Kind != ProductKind.Permanent || !Ledger.Owned.Contains(productId),
            Ledger.Untaken.Any(payment => payment.ProductId == productId))
        : null;

    public ProductMetadata? FindMetadata(string productId) => FindListed(productId) is { PriceText: var price }
        ? new ProductMetadata(decimal.Parse(price.TrimStart('$'), CultureInfo.InvariantCulture), price, "USD")
        : null;

    private ProductDefinition? FindListed(string productId) => IsInitialized ? FindDefinition(productId) : null;

    private static StoreLedger OpenLedger()
    {
        var path = Path.Combine(Application.DataFolder, LedgerFile);
        var wasKept = Preferences.Has(LedgerKeptKey);

        // A ledger of a build that didn't note it is noted with the next save.
        if (!wasKept && Path.Exists(path))
            Preferences.SetInt(LedgerKeptKey, 1);

        return new StoreLedger(path, wasKept);
    }

    private static void NoteLedgerKept()
    {
        if (Preferences.Has(LedgerKeptKey))
            return;

        Preferences.SetInt(LedgerKeptKey, 1);
        Preferences.Save();
    }

    private void OpenCheckout(ProductDefinition product)
    {
        _sheet = new StoreSheet(
            product,
            confirm: () => CloseCheckout(() => Pay(product)),
            cancel: () => CloseCheckout(() => Fail(product.Id, PurchaseFailure.Cancelled)));
        _sheet.KeepAcrossLoads();
    }

    private void CloseCheckout(Action outcome)
    {
        _sheet?.Active = false;
        _sheet?.Destroy();
        _sheet = null;
        outcome();
    }

    private void Pay(ProductDefinition product)
    {
        if (Condition == StoreCondition.Failing)
        {
            Fail(product.Id, PurchaseFailure.PaymentDeclined);
            return;
        }

        if (Ledger.Pay(product) is not { } payment)
        {
            Fail(product.Id, PurchaseFailure.NotRecorded);
            return;
        }

        NoteLedgerKept();
        if (Condition == StoreCondition.Deferring)
        {
            _awaitingApproval.Enqueue(payment);
            Answer(() => onPurchaseDeferred?.Invoke(product.Id));
        }
        else
        {
            Answer(() => Deliver(payment));
        }
    }

    private void Start()
    {
        if (IsInitialized)
        {
            // Delivering again in mid-run would look like a new purchase to the game.
            onInitialized?.Invoke();
            return;
        }

        if (Condition == StoreCondition.Failing)
        {
            onInitializeFailed?.Invoke();
            return;
        }

        IsInitialized = true;
        Faults.Contain(() => onInitialized?.Invoke());
        DeliverOwned();
        foreach (var payment in Ledger.Untaken)
            Faults.Contain(payment, Deliver);
    }

    private void DeliverOwned()
    {
        // A product whose payment is still untaken is delivered with that payment.
        foreach (var productId in Ledger.Owned.Except(Ledger.Untaken.Select(payment => payment.ProductId)))
            Faults.Contain(() => onPurchaseCompleted?.Invoke(productId));
    }

    // A payment is handed over once: the game's preferences note it in the write that stores what the game gave for
    // it, and the ledger takes it after that write. A game that dies before the write is handed it again; one that
    // dies after it, before the ledger took it, is not.
    private void Deliver(Payment payment)
    {
        _transactions[payment.ProductId] = payment.TransactionId;
        if (!HandedOver.Contains(payment.TransactionId))
        {
            using var hold = Preferences.Hold("store payment");
            onPurchaseCompleted?.Invoke(payment.ProductId);
            NoteHandedOver([.. HandedOver, payment.TransactionId]);
        }

        Preferences.SaveThen(() =>
        {
            Ledger.MarkTaken(payment);
            NoteHandedOver([.. HandedOver.Intersect(Ledger.Untaken.Select(untaken => untaken.TransactionId))]);
        });
    }

    private static string[] HandedOver =>
        Preferences.GetString(HandedOverKey, "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static void NoteHandedOver(string[] transactions)
    {
        if (transactions.Length == 0)
            Preferences.Delete(HandedOverKey);
        else
            Preferences.SetString(HandedOverKey, string.Join(' ', transactions));

        Preferences.Save();
    }

    private void Fail(string productId, string reason) => Answer(() => onPurchaseFailed?.Invoke(productId, reason));

    private void Answer(Action answer)
    {
        _answers.Enqueue(answer);
        Dispatcher.Post(SendAnswers);
    }

    private void SendAnswers()
    {
        while (Condition != StoreCondition.Stalled && _answers.TryDequeue(out var answer))
            Faults.Contain(answer);

        while (Condition == StoreCondition.Working && _awaitingApproval.TryDequeue(out var payment))
            Faults.Contain(payment, Deliver);
    }
}
