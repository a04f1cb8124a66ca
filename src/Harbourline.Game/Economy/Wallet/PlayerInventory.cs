using Harbourline.App.Persistence;

namespace Harbourline.Economy.Wallet;

public enum Currencies { Soft = 0 }

public interface IPlayerInventory : ISavable
{
    /// <summary>Raised with the old and the new balance.</summary>
    event Action<int, int>? OnCurrencyChanged;

    int GetCurrency(Currencies currency);
    void AddCurrency(Currencies currency, int amount);

    /// <summary>Never refuses: the caller makes sure that the player can afford it.</summary>
    void SpendCurrency(Currencies currency, int amount);
}

public sealed class PlayerInventory(IDataSaver dataSaver) : IPlayerInventory, IDisposable
{
    private const string CurrenciesKey = "PlayerCurrencies";
    private const int StartingBalance = 2000;

    private readonly Dictionary<Currencies, int> _currencies = LoadCurrencies(dataSaver);

    public event Action<int, int>? OnCurrencyChanged;

    public int GetCurrency(Currencies currency) => _currencies.GetValueOrDefault(currency);

    public void AddCurrency(Currencies currency, int amount)
    {
        var old = GetCurrency(currency);
        _currencies[currency] = int.CreateSaturating((long)old + amount);
        OnCurrencyChanged?.Invoke(old, GetCurrency(currency));
        Save();
    }

    public void SpendCurrency(Currencies currency, int amount) => AddCurrency(currency, -amount);

    public void Save() => dataSaver.Save(CurrenciesKey, _currencies);

    public void Dispose() => Save();

    // A balance below nought is one that spending can leave, and stays as it is. One that is gone would be read as nought.
    private static Dictionary<Currencies, int> LoadCurrencies(IDataSaver dataSaver)
    {
        var saved = dataSaver.Load(CurrenciesKey, new Dictionary<Currencies, int> { [Currencies.Soft] = StartingBalance });
        return saved.ContainsKey(Currencies.Soft) ? saved : throw new DamagedSaveException(CurrenciesKey, "the balance is missing");
    }
}
