namespace Kelvarrin.Platform.Services { }
namespace Kelvarrin.Platform.Storage { }
namespace Kelvarrin.Platform.Widgets { }
