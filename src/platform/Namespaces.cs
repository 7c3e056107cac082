namespace Kelvarrin.Platform.Services { public static class ServicesNamespace; }
namespace Kelvarrin.Platform.Storage { public static class StorageNamespace; }
namespace Kelvarrin.Platform.Widgets { public static class WidgetsNamespace; }
