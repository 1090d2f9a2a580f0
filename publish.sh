#!/usr/bin/env bash
# Publishes the game as archives that need no .NET on the player's machine, in artifacts/archives/:
# moonfable-VERSION-linux-x64.tar.gz, moonfable-VERSION-win-x64.zip and moonfable-VERSION-osx-arm64.tar.gz.
# Name platforms to publish only those: ./publish.sh linux-x64
set -euo pipefail
cd "$(dirname "$0")"

platforms=("$@")
[[ ${#platforms[@]} -gt 0 ]] || platforms=(linux-x64 win-x64 osx-arm64)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
staging=artifacts/publish
archives=$PWD/artifacts/archives
mkdir -p "$staging" "$archives"

for platform in "${platforms[@]}"; do
  name=moonfable-$version-$platform
  rm -rf "${staging:?}/$name"
  dotnet publish app -c Release -r "$platform" --self-contained -o "$staging/$name" -v q -nologo

  # The symbols of Skia's native libraries for Windows are most of the publish, and no player needs them.
  rm -f "$staging/$name"/lib{SkiaSharp,HarfBuzzSharp}.pdb

  if [[ $platform == win-* ]]; then
    archive=$archives/$name.zip
    rm -f "$archive"
    (cd "$staging" && zip -qr9 "$archive" "$name")
  else
    archive=$archives/$name.tar.gz
    tar -czf "$archive" -C "$staging" "$name"
  fi
  echo "$archive ($(du -h "$archive" | cut -f1))"
done
