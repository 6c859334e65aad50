using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels.Services;

/// <summary>
/// The confirmation of a purchase, in a scene of its own over the panel that asked, so that the answer is
/// delivered even when that panel closes meanwhile. The answer is given once; a scene removed unanswered counts as a cancel.
/// </summary>
internal sealed class PurchaseConfirmScene() : Scene(SceneName)
{
    public static readonly SceneId SceneName = new("PurchaseConfirmScene");

    private Dialog? _dialog;
    private Action<bool>? _answer;

    protected override void Build()
    {
        _dialog = Add(new Dialog("PURCHASE", "", "BUY", "CANCEL", new System.Numerics.Vector2(860, 480), "Purchase Dialog"));
        _dialog.Answered += Answer;
        _dialog.Closed += () => Stage.Scenes.Unload(this);
    }

    /// <summary>Asks about one offer; <paramref name="answer"/> gets true for buy, false for cancel.</summary>
    public void Ask(ProductOffer offer, Action<bool> answer)
    {
        _answer = answer;
        _dialog!.Message = $"{offer.Title} for {offer.Price}?\nThese are play credits only: no money is charged.";
        _dialog.Open();
    }

    private void Answer(bool bought)
    {
        var answer = _answer;
        _answer = null;
        answer?.Invoke(bought);
    }

    protected override void OnDestroyed() => Answer(false);
}
