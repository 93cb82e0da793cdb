/*
 * Sets out loading and showing an open ad by its path.
 */
namespace quonda.sdk;

public interface MyAdsOpenIF
{
    void load(string path, bool isCache);

    bool show(string path, int flagBtNo, int isFull);

    void loadAndShow(string path, bool isCache, int flagBtNo, int isFull);
}
