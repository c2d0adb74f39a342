/*
 * Gives compile-time names to the asset keys of one atlas pack. AssetManager compares a key as a
 * whole with the sprite names registered from the atlas mapping; it neither splits it at the dots
 * nor takes the bundle from its first part. A key must therefore equal a name in the mapping, case
 * included. For a key that matches nothing, GetSprite reports an error and returns a blank image,
 * while GetDeferredSprite reports it and does not call its handler.
 */
namespace MergeCards.Services.Assets;

// The pack "paypal": the cash windows and the shop.
public static partial class RK
{
    /// <summary>
    /// A constant's name is its key with the dots dropped and each part capitalised, so
    /// paypal.amazon.big gives PaypalAmazonBig.
    /// </summary>
    public const string PaypalAmazonBig = "paypal.amazon.big";
    public const string PaypalAmazonIcon = "paypal.amazon.icon";
    public const string PaypalAmazonIconSmall = "paypal.amazon.icon.small";
    public const string PaypalAmazonMid = "paypal.amazon.mid";
    public const string PaypalAmazonSmall = "paypal.amazon.small";
    public const string PaypalBackButton = "paypal.back.button";
    public const string PaypalBackGradient = "paypal.back.gradient";
    public const string PaypalCheck = "paypal.check";
    public const string PaypalCircle = "paypal.circle";
    public const string PaypalClock = "paypal.clock";
    public const string PaypalClose = "paypal.close";
    public const string PaypalCoinmasterRedeemPic = "paypal.coinmaster.redeem.pic";
    public const string PaypalDollar = "paypal.dollar";
    public const string PaypalFreefireRedeemPic = "paypal.freefire.redeem.pic";
    public const string PaypalGemsRedeemPic = "paypal.gems.redeem.pic";
    /// <summary>
    /// The first part of the key repeats the pack's name; the rest, here paypal.bar, tells the
    /// images of the pack apart.
    /// </summary>
    public const string PaypalPaypalBar = "paypal.paypal.bar";
    public const string PaypalPaypalBlueButton = "paypal.paypal.blue.button";
    public const string PaypalPaypalGreenButton = "paypal.paypal.green.button";
    public const string PaypalPaypalGreyButton = "paypal.paypal.grey.button";
    public const string PaypalPaypalPurpleButton = "paypal.paypal.purple.button";
    public const string PaypalPaypalStoreWindow = "paypal.paypal.store.window";
    public const string PaypalPaypalWindow = "paypal.paypal.window";
    public const string PaypalPpBig = "paypal.pp.big";
    public const string PaypalPpIcon = "paypal.pp.icon";
    public const string PaypalPpMid = "paypal.pp.mid";
    public const string PaypalPpSmall = "paypal.pp.small";
    public const string PaypalPpSmallIcon = "paypal.pp.small.icon";
    public const string PaypalRobloxRedeemPic = "paypal.roblox.redeem.pic";
    /// <summary>
    /// The 01 belongs to the image's name and is no frame number: AtlasSpriteNode joins a frame
    /// with an underscore, so frame 1 of a sequence would end in _1.
    /// </summary>
    public const string PaypalShopAmazon01 = "paypal.shop.amazon.01";
    public const string PaypalShopAmazon02 = "paypal.shop.amazon.02";
    public const string PaypalShopAmazon03 = "paypal.shop.amazon.03";
    public const string PaypalShopAmazon04 = "paypal.shop.amazon.04";
    public const string PaypalShopAmazonLogotype = "paypal.shop.amazon.logotype";
    public const string PaypalShopCoinmasterLogo = "paypal.shop.coinmaster.logo";
    public const string PaypalShopFreefireLogo = "paypal.shop.freefire.logo";
    public const string PaypalShopPp01 = "paypal.shop.pp.01";
    public const string PaypalShopPp02 = "paypal.shop.pp.02";
    public const string PaypalShopPp03 = "paypal.shop.pp.03";
    public const string PaypalShopPp04 = "paypal.shop.pp.04";
    public const string PaypalShopPpLogotype = "paypal.shop.pp.logotype";
    public const string PaypalShopRobloxLogo = "paypal.shop.roblox.logo";
    public const string PaypalShopTop = "paypal.shop.top";
    public const string PaypalWatch = "paypal.watch";
}
