/*
 * Keeps the wording in one place as constants; UIStates takes its button captions from here and
 * switches the insurance question between INSURANCE and EVEN_MONEY.
 */
namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>The table's words.</summary>
internal static class Translations
{
    public const string INSURANCE = "Insurance?";
    public const string EVEN_MONEY = "Even money?";
    public const string YES = "YES";
    public const string NO = "NO";
    public const string DEAL = "DEAL";
    public const string HIT = "HIT";
    public const string CLEAR = "CLEAR";
    public const string STAND = "STAND";
    public const string DOUBLE_DOWN = "DOUBLE DOWN";
    public const string SPLIT = "SPLIT";
    public const string REBET = "REBET";
}
