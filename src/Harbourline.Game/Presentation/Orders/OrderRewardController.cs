/*
 * Runs the reward window for one fulfilled order. Construct takes the order, Start shows it with
 * its calculated reward, and the claim button pays and closes. OnDestroy pays as well, and
 * _unpaidOrder keeps the two paths from paying twice. With no order waiting, Start asks for the
 * window to be closed.
 */
using Harbourline.App.Services.Audio;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Wallet;
using Harbourline.Market.Orders;

namespace Harbourline.Presentation.Orders;

/// <summary>Shows the oldest fulfilled order and pays it once: when it is claimed, or else when the window goes.</summary>
public sealed class OrderRewardController(OrderRewardView orderView, Button claimRewardButton) : Component
{
    private IOrderRewardService _rewardService = null!;
    private IOrdersStorage _ordersStorage = null!;
    private IPlayerInventory _playerInventory = null!;
    private CityGoodModelFactory _models = null!;
    private IUiManager _uiManager = null!;
    private IAudioService _audio = null!;
    /// <summary>
    /// Null when there was nothing to pay, or once payment has begun.
    /// </summary>
    private Order? _unpaidOrder;

    public void Construct(
        IOrderRewardService rewardService,
        IOrdersStorage ordersStorage,
        IPlayerInventory playerInventory,
        CityGoodModelFactory models,
        IUiManager uiManager,
        IAudioService audio)
    {
        (_rewardService, _ordersStorage, _playerInventory) = (rewardService, ordersStorage, playerInventory);
        (_models, _uiManager, _audio) = (models, uiManager, audio);

        // Taken now, so that a window that is closed before its first frame pays too: no other is offered until this one has.
        _unpaidOrder = ordersStorage.GetFulfilledOrder();
    }

    protected override void Start()
    {
        if (_unpaidOrder is null)
        {
            Close();
            return;
        }

        claimRewardButton.Clicked += OnClaimRewardClicked;
        HandleCurrentOrder(_unpaidOrder);
        _audio.PlayAudio(AudioClipTriggerType.ORDER_FULFILLED);
    }

    /// <summary>
    /// After a claim this finds _unpaidOrder null and does nothing. If the window goes any other
    /// way, the payment happens here.
    /// </summary>
    protected override void OnDestroy() => ClaimReward();

    private void HandleCurrentOrder(Order order) =>
        orderView.Setup(_models.Create(order) with { softCurrencyReward = _rewardService.CalculateReward(order).amount });

    private void OnClaimRewardClicked()
    {
        ClaimReward();
        Close();
    }

    private void Close() => Run(_uiManager.CloseWindow(SceneNames.OrderRewardUI));

    private void ClaimReward()
    {
        if (_unpaidOrder is not { } order)
            return;

        // Cleared before paying, so that a further call, such as OnDestroy after a click, stops at
        // the check above.
        _unpaidOrder = null;
        var reward = _rewardService.CalculateReward(order);
        _playerInventory.AddCurrency(reward.currency, reward.amount);
        _ordersStorage.RemoveFulfilledOrder(order);
    }
}
