using System.Globalization;

namespace Game;

/// <summary>Offers a piggy bank, and tells what it multiplies coins by and for how long.</summary>
public sealed class BonusItemPiggybankScreen : BonusItemScreen
{
    internal Label m_durationText = null!;
    internal Label m_multiplierText = null!;

    protected override void OnShow()
    {
        base.OnShow();
        GameParameterList parameters = KeshLibCore.GameParameters;
        m_durationText.Text =
            I18n.GetString("ui_duration_seconds",
                parameters.PiggyBankDuration.Value.ToString("0.#", CultureInfo.InvariantCulture));
        m_multiplierText.Text = "x" + parameters.PiggyBankMoneyMultiplier.Value.ToString(CultureInfo.InvariantCulture);
    }
}
