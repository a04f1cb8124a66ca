using Harbourline.App.Persistence;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Wallet;

namespace Harbourline.Market.Orders;

public sealed record OrderReward(int amount, Currencies currency = Currencies.Soft);

public interface IOrderRewardService
{
    OrderReward CalculateReward(Order order);
}

/// <summary>
/// Asks for the reward window once for every unclaimed order. The window pays the oldest one, so the next is only asked for
/// after a claim: two windows can never show the same order.
/// </summary>
public sealed class OrderRewardService : IOrderRewardService, IDisposable
{
    private readonly SignalBus _signals;
    private readonly IUiManager _uiManager;
    private readonly IOrdersStorage _storage;
    private readonly Clock _clock;
    private readonly Log _log;
    private bool _isOffering;

    public OrderRewardService(SignalBus signals, IUiManager uiManager, IOrdersStorage storage, Clock clock, Log log)
    {
        (_signals, _uiManager, _storage, _clock, _log) = (signals, uiManager, storage, clock, log);
        signals.Subscribe<OrderFulfilledSignal>(OnOrderFulfilled);
        storage.OnRewardClaimed += OnRewardClaimed;
        OfferAfter(RunningWork.ResumeDelay).Forget(log);
    }

    public OrderReward CalculateReward(Order order) => new(order.softCurrencyReward);

    public void Dispose()
    {
        _signals.Unsubscribe<OrderFulfilledSignal>(OnOrderFulfilled);
        _storage.OnRewardClaimed -= OnRewardClaimed;
    }

    private void OnOrderFulfilled(OrderFulfilledSignal signal) => Offer();

    // The window also pays when it is destroyed as the game quits; waiting a frame keeps the next one from opening then.
    private void OnRewardClaimed()
    {
        _isOffering = false;
        OfferAfter(0).Forget(_log);
    }

    private async Flow OfferAfter(float seconds)
    {
        await _clock.Delay(seconds);
        Offer();
    }

    private void Offer()
    {
        if (_isOffering || _storage.GetFulfilledOrder() is null)
            return;

        _isOffering = true;
        _uiManager.QueueShowWindowAfterWindowsClosed(
            SceneNames.OrderRewardUI, SceneNames.PopupBlockingScenes, isLastWindow: true);
    }
}
