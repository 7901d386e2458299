/*
 * Shows a cloud and its shadow with one sprite and fades them together.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Scenes;

namespace Islewright.World.Views.Effects;

public sealed class CloudView(SpriteRenderer cloudPicture, SpriteRenderer cloudShadow) : Behaviour
{
    /// <summary>
    /// SetOpacity scales these stored colours and not the current ones, so repeated calls do not
    /// add up: an alpha of 0.4 at opacity 0.5 gives 0.2 each time.
    /// </summary>
    private readonly Color _pictureColor = cloudPicture.Color;
    private readonly Color _shadowColor = cloudShadow.Color;

    public void SetSprite(Sprite sprite) => cloudPicture.Sprite = cloudShadow.Sprite = sprite;

    /// <param name="opacity">From 0, unseen, to 1, as its template shows it.</param>
    public void SetOpacity(float opacity)
    {
        cloudPicture.Color = _pictureColor with { A = _pictureColor.A * opacity };
        cloudShadow.Color = _shadowColor with { A = _shadowColor.A * opacity };
    }
}
