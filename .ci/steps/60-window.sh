xvfb-run -a -s '-screen 0 1280x1024x24' bash .ci/play-in-window.sh artifacts/bin/Moonfable.App/release/moonfable
