using System.Globalization;

namespace Tallyburst.Game.Panels.Bank;

/// <summary>The purchase that breaks the piggy bank at one bank step: its price, product and purchase record.</summary>
internal sealed record BankBreak(string PriceText, string ProductId, string RecordName, string RecordFormat)
{
    public const string ID_BANK_ITEM_01 = "com.morvane.tallyburst.bank_item1";
    public const string ID_BANK_ITEM_02 = "com.morvane.tallyburst.bank_item2";
    public const string ID_BANK_ITEM_03 = "com.morvane.tallyburst.bank_item3";
    public const string ID_BANK_ITEM_04 = "com.morvane.tallyburst.bank_item4";

    /// <summary>By step, 0 to 3; every step above 3 breaks like step 3.</summary>
    public static readonly IReadOnlyList<BankBreak> All =
    [
        new("BREAK PIG for $2.99", ID_BANK_ITEM_01, "BANK_01", "$2.99:AddBankCash({0})"),
        new("BREAK PIG for $5.99", ID_BANK_ITEM_02, "BANK_02", "$5.99:AddBankCash({0})"),
        new("BREAK PIG for $11.99", ID_BANK_ITEM_03, "BANK_03", "$11.99:AddBankCash({0})"),
        new("BREAK PIG for $19.99", ID_BANK_ITEM_04, "BANK_04", "$19.99:AddBankCash({0})"),
    ];

    /// <summary>The break of a bank step; none for a negative step, which has no price.</summary>
    public static BankBreak? ForStep(int bankStep) => bankStep < 0 ? null : All[Math.Min(bankStep, All.Count - 1)];

    public static BankBreak? ByProduct(string productId) => All.FirstOrDefault(b => b.ProductId == productId);

    public string RecordText(long moved) => string.Format(CultureInfo.InvariantCulture, RecordFormat, moved);
}
