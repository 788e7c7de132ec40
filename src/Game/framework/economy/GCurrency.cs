namespace Game;

/// <summary>One kind of money.</summary>
public abstract class GCurrency : SettingsAsset
{
    public string CurrencyName = "";
    public StringSpriteDictionary Icons = [];

    /// <summary>Carries out a payment and reports whether it succeeded.</summary>
    public abstract void HandleTransaction(Action<bool> resultCallback, float price);

    public abstract string GetDisplayPrice(float price);

    /// <summary>True for money that the wallet does not hold, whose payments are settled elsewhere.</summary>
    public abstract bool IsIndependent();

    public sealed class StringSpriteDictionary : SerializableDictionary<string, Sprite>;
}
