using Islewright.Engine.Graphics;
using Islewright.Engine.Scenes;

namespace Islewright.World.Views;

public sealed class CloudView(SpriteRenderer cloudPicture, SpriteRenderer cloudShadow) : Behaviour
{
    public void SetSprite(Sprite sprite) => cloudPicture.Sprite = cloudShadow.Sprite = sprite;
}
