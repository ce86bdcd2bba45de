/*
 * Forwards both module hooks to delegates, so SimpleModelManager can serve as its own only module
 * by passing in its methods.
 */
using Common.Model;

namespace Common.Managers;

public abstract partial class SimpleModelManager
{
    public class ExplicitImplementationModelModule : ModelModule
    {
        /// <summary>
        /// Left null, the hook does nothing.
        /// </summary>
        public Action<ModelDescription>? fillModelDelegate;
        public Action? modelDownloadedDelegate;

        public override void FillModelDescription(ModelDescription descriptions) => fillModelDelegate?.Invoke(descriptions);

        public override void OnModelDownloaded() => modelDownloadedDelegate?.Invoke();
    }
}
