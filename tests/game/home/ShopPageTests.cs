/*
 * Drives the shop page by its buttons, from an opened shop with a prepared save. It checks that a
 * pack is sold only when the coins cover its price, that a cool-down ends by waiting or by a
 * watched video, and that offers disappear once the player owns everything they could give. Most
 * checks look at what is visible on the page, so a frame is stepped after a change before reading
 * it.
 */
using static Halvenmoor.Tests.HomePlay;

namespace Halvenmoor.Tests;

public sealed class ShopPageTests
{
    [Theory]
    [InlineData("buyDollPackBtn", 0, 0, 0, true)]
    [InlineData("buyDollPackBtn", 1, 1000, 0, true)]
    [InlineData("buyDollPackBtn", 1, 999, 999, false)]
    [InlineData("buyDollItemPackBtn", 0, 500, 0, true)]
    [InlineData("buyDollItemPackBtn", 0, 499, 499, false)]
    public void APackIsSoldOnlyForItsWholePrice(string button, int packsBought, int coins, int left, bool sold)
    {
        // The number of packs already bought sets the price: the first doll pack is free and the
        // second costs 1000.
        using var player = InShop(
            Owning().Saving("UserModel.DollPackBuyCount", packsBought).Saving("UserModel.Coin", $"{coins}")
        );
        player.Tap(button).Wait(0.2f);
        Assert.Equal(
            (left, sold, !sold),
            ((int)User.Coin, DollProxy.Instance.HaveBlindBox, player.Sees("Not enough coins"))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCoolDownEndsWithTimeOrAVideo(bool video)
    {
        using var player = InShop(Owning());
        player.Tap("buyDollPackBtn").Wait(0.5f);
        // Half a second into the 180 second cool-down, 179.5 seconds remain, and the fraction is
        // dropped.
        Assert.Equal("00:02:59", player.TextOf("dollPackCdT"));
        player.Tap("dollPackCdBtn").AbandonVideo();
        Assert.False(player.Sees("buyDollPackBtn") || player.Sees("shopHint"));

        if (video)
            player.Tap("dollPackCdBtn").WatchVideo();
        else
            player.Clock.Now += TimeSpan.FromMinutes(3);
        // The page needs a frame to notice that the cool-down is over and to swap the countdown
        // for the next price.
        player.Step();
        Assert.Equal(
            ("1000", true, false),
            (player.TextOf("dollPackPriceT"), player.Sees("shopHint"), player.Sees("dollPackCd"))
        );
    }

    [Fact]
    public void ASecondTapBeforeTheVideoCoversTheScreenAsksForNoSecondVideo()
    {
        // The first pack is free, but the second one bought further down costs 1000, so the save
        // needs coins.
        using var player = InShop(Owning().Saving("UserModel.Coin", "5000"));
        player.Tap("buyDollPackBtn").Wait(0.5f);
        // On a phone the video covers the screen some frames after it was asked for.
        var button = (Button)player.Find("dollPackCdBtn");
        // Calling the handler directly puts both clicks in before any frame passes, which taps
        // through the pointer could not guarantee.
        button.OnClick!();
        button.OnClick!();
        Assert.Null(player.Step(3).Form<TipsNotiFloatForm>());
        player.WatchVideo().Step();

        Assert.Single(player.Lines, line => line.Contains("ReportEvent {\"eventName\":\"video_ShopDollPackCD"));
        Assert.True(player.Sees("buyDollPackBtn"));

        // The offer comes back with the next cool-down, and its button works again.
        player.Tap("buyDollPackBtn").Wait(0.5f).Tap("dollPackCdBtn").WatchVideo().Step();
        Assert.Equal(2, player.Lines.Count(line => line.Contains("ReportEvent {\"eventName\":\"video_ShopDollPackCD")));
    }

    [Fact]
    public void WhatThePlayerHasAllOfIsNoLongerForSale()
    {
        using var player = InShop(Owning());
        // Everything is unlocked while the shop is already open, so the page has to drop its
        // offers without being reopened.
        foreach (var doll in Tables.All<DRGirlConfig>())
            DollProxy.Instance.UnlockDoll(doll.Id, anima: false);
        foreach (var item in Tables.All<DRDressUpConfig>())
            DollProxy.Instance.UnlockDollItem(item.Id, anima: false);
        player.Tap("buyVipBtn").Step(2);
        Assert.True(User.Vip);
        Assert.DoesNotContain(
            ["buyDollPackBtn", "dollPackCd", "shopHint", "buyDollItemPackBtn", "buyVipBtn"],
            player.Sees
        );
    }

    static Player InShop(Setup setup) => setup.Home().StayHome().Tap("shopBtn").Wait(0.5f);
}
