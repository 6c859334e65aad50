using System.Runtime.CompilerServices;
using Tallyburst.Engine;

namespace Tallyburst.Game.Panels.Services;

/// <summary>The purchase service of each running stage; the stand-in that asks for confirmation unless another is set.</summary>
internal static class Purchases
{
    private static readonly ConditionalWeakTable<Stage, IPurchaseService> Services = new();

    public static IPurchaseService For(Stage stage) => Services.GetValue(stage, s => new ConfirmPurchaseService(s));

    public static void Use(Stage stage, IPurchaseService service) => Services.AddOrUpdate(stage, service);
}
