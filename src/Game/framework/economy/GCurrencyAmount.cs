namespace Game;

/// <summary>A price or a worth. The empty pair has no currency.</summary>
public record struct GCurrencyAmount(GCurrency Currency, float Amount);

/// <summary>An ordered list of prices or worths.</summary>
public sealed class GCurrencyAmountList : List<GCurrencyAmount>;
