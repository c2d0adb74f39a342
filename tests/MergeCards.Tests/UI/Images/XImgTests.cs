/*
 * Covers how an image node turns its key, colour, opacity, fill and mask into what the engine
 * object draws. Keys hold references to shared sprites, and masks hold stencil ids, so the tests
 * also check that both are given back. Some changes reach the drawn object at once and others are
 * read after a frame, which is why player.Frame() stands between certain steps.
 */
namespace MergeCards.Tests.UI.Images;

public class XImgTests
{
    [Fact]
    public void Image_follows_its_key_but_asks_for_no_sprite_while_hidden() => BareUi.Run(player =>
    {
        // This key has no sprite and is replaced before the image is shown, so it would be looked
        // up only if a hidden image asked for its sprite.
        var key = AVar.New("no.such.sprite");
        var show = AVar.New(false);
        var image = player.Show(X.ImgFixed(key, show: show));

        key.Set("ui.close");
        show.Set(true);
        player.Frame();
        Assert.True(player.SeesImage("ui.close"));
        Assert.Equal("[ImgFx]_$ui.close", image.Id);

        key.Set("ui.buck.n2");
        player.Frame();
        Assert.Equal(140, player.Image("ui.buck.n2").Size.Y);
        // Changing the key must release the former sprite, or its reference count would stay above
        // zero.
        Assert.Equal(0, AssetManager.GetSprite("ui.close").RefCount);
    });

    [Fact]
    public void Image_without_a_sprite_drops_the_old_one_and_takes_no_room() => BareUi.Run(player =>
    {
        var image = player.Show(X.Img("ui.close"));

        // While a picture from a URL has not arrived, a transparent pixel replaces the old sprite
        // and the layout width drops to 0.
        image.AssetKey = "url:http://localhost/never-arrives.png";
        Assert.Same(TransparentPixel.GetSprite(), image.Drawn().Sprite);
        player.Frame();
        Assert.Equal(0, image.GetImpl().RealW);

        image.AssetKey = "no.such.sprite";
        player.Expect("NotFound: no.such.sprite");
        image.AssetKey = null;
        Assert.Same(TransparentPixel.GetSprite(), image.Drawn().Sprite);
    });

    [Fact]
    public void Colour_set_while_shown_replaces_the_opacity_until_that_changes() => BareUi.Run(player =>
    {
        var image = X.Img(BareUi.Plain);
        image.Color = Color.Black.WithAlpha(0.1);
        image.Opacity = 0.5;
        var parent = player.Show(X.DivFixed(opacity: 0.5)[image]);
        // The alpha of 0.1 set before showing is overruled by opacity: 0.5 of the image times 0.5
        // of the parent gives 0.25.
        Assert.Equal(Color.Black.WithAlpha(0.25), image.Drawn().Color);

        image.Color = Color.White.WithAlpha(0.75);
        player.Frame();
        // A colour set on a shown image is drawn with its own alpha, without the parent's 0.5,
        // until an opacity changes.
        Assert.Equal(0.75, image.Drawn().Color.A);

        parent.Opacity = 1;
        // The new parent opacity brings the product back, 1 x 0.5, while the white stays.
        Assert.Equal(Color.White.WithAlpha(0.5), image.Drawn().Color);
    });

    [Fact]
    public void Fill_stays_between_empty_and_full() => BareUi.Run(player =>
    {
        var image = X.ImgFilledRight(BareUi.Plain);
        image.FillPercent = -0.2;
        var drawn = player.Show(image).Drawn();
        Assert.Equal((ImageType.Filled, FillMethod.FromRight, 0), (drawn.Type, drawn.FillMethod, drawn.FillAmount));

        image.FillPercent = 1.5;
        Assert.Equal(1, drawn.FillAmount);
    });

    [Fact]
    public void Masked_images_share_a_stencil_that_is_free_again_when_the_last_is_gone() => BareUi.Run(player =>
    {
        var mask = X.Img(BareUi.Plain);
        // One image is masked before it is shown and the other afterwards; both must end up with
        // the mask's id.
        var early = X.Img(BareUi.Plain).MaskWith(mask);
        var late = X.Img(BareUi.Plain);
        var group = player.Show(X.Div()[mask, early, late]);
        late.MaskWith(mask);
        Assert.Equal(
            [Stencil.Mask(1), Stencil.MaskedBy(1), Stencil.MaskedBy(1)],
            [mask.Drawn().Stencil, early.Drawn().Stencil, late.Drawn().Stencil]);
        // An image that is itself masked cannot serve as a mask.
        var refusal = Assert.Throws<InvalidOperationException>(() => X.Img(BareUi.Plain).MaskWith(early));
        Assert.Equal("Cannot use this image as a mask", refusal.Message);

        mask.Destroy();
        // The two masked images still use id 1 after the mask is gone, so a new pair gets 2.
        Assert.Equal(2, NextStencilId());
        group.Destroy();
        Assert.Equal(1, NextStencilId());

        // The probe pairs stay on screen. The second probe gets 1 while the first still holds 2,
        // so the lowest free id is handed out.
        int NextStencilId() => player.Show(X.Img(BareUi.Plain).MaskWith(X.Img(BareUi.Plain))).Drawn().Stencil.Id;
    });
}
