# The Linux archive, unpacked outside the checkout, plays in a window just as the build does.
./publish.sh linux-x64
place=$(mktemp -d)
trap 'rm -rf "$place"' EXIT
tar -xzf artifacts/archives/moonfable-*-linux-x64.tar.gz -C "$place"
xvfb-run -a -s '-screen 0 1280x1024x24' bash .ci/play-in-window.sh "$place"/moonfable-*/moonfable
