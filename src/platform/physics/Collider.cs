namespace Kelvarrin.Platform;

public abstract class Collider : Component { }
